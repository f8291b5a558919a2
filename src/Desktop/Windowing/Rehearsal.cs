using Bannerkeep.Desktop.Rendering.Interface;
using Bannerkeep.Engine.Modelling;
using Bannerkeep.Engine.Particles;
using Bannerkeep.Game;

namespace Bannerkeep.Desktop.Windowing;

/// <summary>Lets idle cores do first what is slow only the first time: loading libraries, reading content, building meshes.</summary>
/// <remarks>All of it is shared by the process or thrown away. What fails here fails again, and is reported, in the game.</remarks>
static class Rehearsal
{
    /// <summary>By then a new world has loaded its save and its title screen.</summary>
    const int StepsToTitle = 4;
    const int AnySide = 16;
    static readonly TimeSpan UntilTitleIsUp = TimeSpan.FromSeconds(5);

    static ContentIndex Content => ContentIndex.Shipped;

    /// <summary>Runs while the window opens.</summary>
    public static void BeginForTitle()
    {
        InBackground(PlayToTitle);
        InBackground(LoadPainters);
    }

    /// <summary>Runs while the player looks at the title, so that no figure or effect holds up the frame that first shows it.</summary>
    public static void BeginForBattle() =>
        InBackground(() =>
        {
            foreach (var visual in Content.Below("Effects", ".yaml").Concat(Content.Below("Bullets", ".yaml")))
                VisualData.Find(Content, visual.Path);

            var models = ModelLibrary.Of(Content);
            foreach (var definition in models.Definitions)
                _ = models[definition.Name].Bounds;
        });

    static void PlayToTitle()
    {
        using var world = new World(Content, new Ports(), seed: 0);
        GameBoot.Start(world);
        for (var i = 0; i < StepsToTitle; i++)
            world.Step();

        var figures = world.Root.FindAll<ModelView>();
        var closeUps = new Mesh[figures.Count];
        Parallel.Invoke([
            .. world.Root.FindAll<SceneryView>().Select(view => (Action)(() => _ = view.Scenery)),
            .. figures.Select((view, i) => (Action)(() => closeUps[i] = Sculpt(view.Model))),
        ]);

        // Scenery is shared only while some world shows it, and a close-up only while something holds it.
        Thread.Sleep(UntilTitleIsUp);
        GC.KeepAlive(closeUps);
    }

    static Mesh Sculpt(Model model)
    {
        _ = model.Bounds;
        return model.CloseUp;
    }

    static void LoadPainters()
    {
        if (Content.Find(WindowedGame.IconPath, ".svg") is { } icon)
            Drawings.RasterizeStraight(icon, AnySide).Dispose();

        foreach (var face in Enum.GetValues<Typeface>())
            new Typesetter(Content).Measure(
                new Passage("Bannerkeep", new TextStyle(face, AnySide, Color.White), HasTags: true, Align.Center),
                float.PositiveInfinity
            );
    }

    static void InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
}
