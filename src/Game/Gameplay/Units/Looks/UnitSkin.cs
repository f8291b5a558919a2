/*
 * Tints a unit's model through two separate view settings: the team colour, and a wash laid over
 * it. Init sets the first and clears the second, and SetSkinStyle later changes the wash alone.
 */
namespace Bannerkeep.Game.Gameplay.Units.Looks;

/// <summary>Dresses a unit in its side's colour, and in stone, shadow or ice.</summary>
public sealed class UnitSkin(ModelView view) : Component
{
    static readonly Color Stone = Color.Hex(0x9A97A3, 0.92f);
    static readonly Color Shadow = Color.Hex(0x1B1428, 0.85f);
    static readonly Color Ice = Color.Hex(0x9FE0FF, 0.62f);

    public SkinStyle SkinStyle { get; private set; }

    public void Init(TeamType team)
    {
        view.TeamColor = GamePlayUtils.GetTeamColor(team);
        // Starts without a finish, so a wash left from earlier use does not remain.
        SetSkinStyle(SkinStyle.None);
    }

    public void SetSkinStyle(SkinStyle style)
    {
        SkinStyle = style;
        if (style == SkinStyle.Gold)
        {
            Log.Error($"[Skin] Skin style not implement: {style}");
            return;
        }

        // None falls to the last case, which is how a stone, shadow or ice finish is taken off
        // again.
        view.Wash = style switch
        {
            SkinStyle.Stone => Stone,
            SkinStyle.Shadow => Shadow,
            SkinStyle.Freeze => Ice,
            _ => Color.Clear,
        };
    }
}
