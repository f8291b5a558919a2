/*
 * Builds one button per entry of LanguageConfig, in its order, because OnSet pairs the two by
 * position.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Settings;

public sealed partial class LanguageScene
{
    public LanguageScene()
    {
        listLanguage = [.. GameSetup.LanguageConfig.Select(_ => new UILanguageItem())];
        AddChild(Popup(UIText.language, Well(Cells(2).With(listLanguage)).Padded(20)));
    }
}
