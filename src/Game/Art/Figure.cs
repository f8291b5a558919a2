namespace Bannerkeep.Game.Art;

/// <summary>The visible body of a unit, castle or mine in one of its looks. It faces +z and stands on y = 0.</summary>
public sealed class Figure : Node
{
    const string RestingClip = "idle";
    const string CastleClips = "castle";
    const string MineClips = "mine";
    const string StatueSuffix = "_Lock0";

    Figure(Model model, IReadOnlyDictionary<string, Clip> clips)
        : base("Body")
    {
        IsBuilding = model.ClipSet is CastleClips or MineClips;
        Animator = Add(new Animator(clips, RestingClip));

        // A statue is posed by an animator that is in no world, so it never stirs.
        var poser = model.Name.EndsWith(StatueSuffix) ? new Animator(clips, RestingClip) : Animator;
        View = Add(
            new ModelView(model, poser)
            {
                PlaysToCamera = model.ClipSet != MineClips,
                IsRooted = IsBuilding,
                TeamColor = TeamColors.Player,
            }
        );
        Anchors = new FigureAnchors(model);
        if (IsBuilding)
            return;

        AddChild(new ClipVisual("Effects/Clips/Run", poser, static clip => clip.Tag == "run"));
        AddChild(new ClipVisual("Effects/Clips/Swing", poser, static clip => clip.Name is "attack_0" or "attack_1"));
    }

    public static IEnumerable<UnitNameType> Looks =>
        Enum.GetValues<UnitNameType>().Where(look => look != UnitNameType.None);

    public bool IsBuilding { get; }
    public Animator Animator { get; }
    public ModelView View { get; }
    public FigureAnchors Anchors { get; }

    public Color TeamColor
    {
        get => View.TeamColor;
        set => View.TeamColor = value;
    }

    static ContentIndex Content => World.Current.Assets.Index;

    /// <summary>Builds the body for the name of a look, such as "Archer_7".</summary>
    public static Figure Create(string look)
    {
        var model = ModelLibrary.Of(Content)[look];
        return new Figure(
            model,
            ClipLibrary.Of(Content)[
                model.ClipSet ?? throw new InvalidOperationException($"The look {look} has no clips.")
            ]
        );
    }

    /// <summary>The name of the model that a hunter carries home from a mine, such as "Mine_1".</summary>
    public static string LoadOf(string mine) => $"{mine}_Load";

    /// <summary>Puts a mine's load into the figure's arms, where it turns and bobs with him.</summary>
    public Node AddLoad(string mine)
    {
        var load = new Node("Load");
        load.Add(new ModelView(ModelLibrary.Of(Content)[LoadOf(mine)], Animator) { PlaysToCamera = true });
        return AddChild(load);
    }
}
