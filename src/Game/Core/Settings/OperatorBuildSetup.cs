namespace Bannerkeep.Game.Core.Settings;

/// <summary>Sits on a part of the interface that only an operator build shows.</summary>
public sealed class OperatorBuildSetup : Component
{
    protected override void OnStart() => Node.Active = GameSetup.IsOperator;
}
