namespace Bannerkeep.Game.Tests.UI;

/// <summary>A screen that writes down what it is told.</summary>
public sealed class Probe : KqController
{
    readonly List<string> story;

    Probe(List<string> story, KqMotion? motion)
    {
        this.story = story;
        Body = AddChild(new UIBaseButton().Filling());
        if (motion is not null)
            Body.Add(motion);
    }

    public Widget Body { get; }

    /// <summary>Registers screens that slide, popups (P, Q) that swell, and a screen (Y) and a popup (R) that do neither.</summary>
    public static void Register(World world, List<string> story)
    {
        foreach (var name in new[] { SceneNameConstants.HomeScene, "A", "X", "Z" })
            world.Scenes.Register(name, () => new Probe(story, new KqCanvasUIHorizontalSlideAnimation()));
        foreach (var name in new[] { "P", "Q" })
            world.Scenes.Register(name, () => new Probe(story, new KqCanvasUIScaleAnimation()));
        foreach (var name in new[] { "Y", "R" })
            world.Scenes.Register(name, () => new Probe(story, null));
    }

    public override void OnSet(object? data) => Tell($"set {(data as Func<object>)?.Invoke() ?? data}".Trim());

    public override void OnShow() => Tell("show");

    public override void OnHide() => Tell("hide");

    public override void OnFocus(bool isFocus) => Tell(isFocus ? "focus" : "blur");

    protected override void OnDestroy() => Tell("destroy");

    void Tell(string what) => story.Add($"{Name} {what}");
}
