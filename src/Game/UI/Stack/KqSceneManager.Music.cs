/*
 * A screen's music is settled when it opens and stored in CurrentBgm, so that uncovering it later
 * can bring the same track back. A global track takes precedence over both steps.
 */
namespace Bannerkeep.Game.UI.Stack;

public partial class KqSceneManager
{
    string m_GlobalBgm = "";

    /// <summary>Overrides every screen's music until it is cleared.</summary>
    public void SetGlobalBgm(string bgmName) => m_GlobalBgm = bgmName;

    public void ClearGlobalBgm() => m_GlobalBgm = "";

    protected virtual void PlayBGM(string bgmName) { }

    protected virtual void StopBGM() { }

    void ApplyBgmOnOpen(KqController screen, string? currentBgm)
    {
        if (m_GlobalBgm != "")
        {
            PlayBGM(m_GlobalBgm);
            return;
        }

        // With SAME, a popup over a screen playing "a" stores "a" too. NONE leaves the stored
        // track alone.
        if (screen.BgmType != Bgm.NONE)
            screen.CurrentBgm = screen.BgmType == Bgm.SAME ? currentBgm : screen.BgmName;
        if (screen.BgmType == Bgm.CUSTOM)
            StopBGM();
        else
            ApplyBgmOnUncover(screen);
    }

    void ApplyBgmOnUncover(KqController screen)
    {
        if (m_GlobalBgm != "")
            return;

        if (screen.BgmType == Bgm.NONE)
            StopBGM();
        else if (!string.IsNullOrEmpty(screen.CurrentBgm))
            PlayBGM(screen.CurrentBgm);
    }
}
