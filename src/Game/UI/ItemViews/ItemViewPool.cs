/*
 * Registers a builder for each kind of item view, and one for the slot itself. The views' paths
 * are Folder plus a name made from the enum's number, and IItemView.GetItemView spawns by that
 * same name, so both must change together.
 */
namespace Bannerkeep.Game.UI.ItemViews;

/// <summary>Hands out the views that item slots are filled with.</summary>
public sealed class ItemViewPool() : IPoolObject<ItemViewPool, IItemView>(Folder)
{
    const string Folder = "ItemViews/";

    public static void Register(Assets assets)
    {
        assets.Register(PathConstants.IItemView, () => Kit.ItemSlot());
        Add(ItemViewType.Basic, BasicItemView.Framed);
        Add(ItemViewType.Skin, () => new SkinItemView());
        Add(ItemViewType.Unit, () => new UnitItemView());
        Add(ItemViewType.Skill, () => new SkillItemView());
        Add(ItemViewType.Upgrade, () => new UpgradeItemView());
        Add(ItemViewType.Rune, () => new RuneItemView());
        Add(ItemViewType.Select, () => new SelectItemView());
        Add(ItemViewType.TournamentSkin, () => new TournamentSkinItemView());

        // A new ItemViewType needs its own Add call above.
        void Add(ItemViewType type, Func<Node> build) =>
            assets.Register(Folder + NameConstants.ItemView((int)type), build);
    }
}
