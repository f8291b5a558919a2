namespace Bannerkeep.Game.Progression.Tutorial;

/// <summary>What a tutorial step asks the player to do.</summary>
public enum TutorialActionType
{
    None = -1,
    Click = 0,
}
