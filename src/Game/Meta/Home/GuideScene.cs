namespace Bannerkeep.Game.Meta.Home;

/// <summary>How a battle is fought, on one illustrated page.</summary>
public sealed partial class GuideScene : KqController;
