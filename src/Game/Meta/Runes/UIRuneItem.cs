/*
 * Stacks three layers in a square: a faint gray mark in a groove, the rune's picture over it, and
 * the selection frame on top. SetData fills the socket and must store Data before it calls
 * SetSelected, which reads Data to decide whether the frame may show.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Runes;

/// <summary>A socket that holds one rune, or none.</summary>
public sealed class UIRuneItem : UIBaseButton
{
    const float EmptyMarkAlpha = 0.22f;

    readonly IItemView runeItemView;
    readonly Widget selectGo;

    public UIRuneItem(float side)
    {
        var emptyMark = Glyph("rune", side * 0.55f);
        (emptyMark.Gray, emptyMark.Opacity) = (true, EmptyMarkAlpha);
        var socket = Layers(emptyMark).Skinned(Skins.Groove with { Radius = side / 5 }).At(Anchor.Fill, 3, 3);
        this.With(
                socket,
                runeItemView = ItemPicture(side).Hidden(),
                selectGo = Selection().Pinned(Anchor.Fill).Hidden()
            )
            .Sized(side);
        // SetData disables the button when it gets no onClick, and a rune shown only as a picture
        // must keep its colors then.
        GraysWhenDisabled = false;
    }

    public RuneItem? Data { get; private set; }

    /// <param name="onClick">Without one, the socket is only a picture.</param>
    public void SetData(RuneItem? rune, bool selected = false, Action? onClick = null)
    {
        Data = rune;
        runeItemView.Active = rune is not null;
        if (rune is not null)
            runeItemView.SetData(rune);
        SetSelected(selected);
        SetButtonData(onClick is not null, onClick);
    }

    /// <summary>
    /// Selecting an empty socket does nothing and is not remembered, so a rune set later needs its
    /// own selected flag.
    /// </summary>
    public void SetSelected(bool selected) => selectGo.Active = selected && Data is not null;

    /// <summary>While runes are being composed, dims one that cannot take part.</summary>
    public void SetCompose(bool isCompose) =>
        SetAlpha(!isCompose || Data is { CanCompose: true, EnoughNumberCompose: true });
}
