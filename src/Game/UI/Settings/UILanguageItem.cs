/*
 * Lays out one language button and fills it on request. SetData puts the flag and name on it and
 * binds the click to the given key, which the callback receives.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Settings;

/// <summary>A language's flag and its name for itself.</summary>
public sealed class UILanguageItem : UIBaseButton
{
    public UILanguageItem() =>
        this.Raised(Palette.Slate, Flag(56).Inset(0, 0, 8, 0), Heading().Aligned(Align.Start).Wide(150)).Sized(280, 84);

    public void SetData(string key, Sprite? picture, string displayName, Action<string> callback)
    {
        SetImage(picture);
        SetButtonData(true, () => callback(key), displayName);
    }
}
