namespace Bannerkeep.Game.UI.Stack;

public partial class KqSceneManager
{
    /// <summary>Opens a popup over everything. If it is open already, it opens again once it has been closed.</summary>
    public virtual void PopUp(
        string sceneName,
        object? data = null,
        KqCallBackDelegate? onActive = null,
        KqCallBackDelegate? onDeactive = null
    ) =>
        transitions.Add(
            () => OpenPopUp(new Opening(sceneName, data, onActive, onDeactive)),
            isReady: () => !m_StackPopUp.Contains(sceneName)
        );

    /// <summary>Closes the top popup, or else the top screen, but never the bottom one.</summary>
    public virtual void Close(bool immediate = false, NoParamCallback? callback = null)
    {
        transitions.Add(() =>
        {
            if (m_StackPopUp.Count > 0)
                ClosePopUp(immediate, End);
            else if (m_CurrentStackScreen.Count > 1)
                CloseScreen(immediate, End);
            else if (m_CurrentStackScreen.Count == 1)
                End();
            else
                transitions.Release();
        });

        void End()
        {
            Guard(() => callback?.Invoke());
            transitions.Release();
        }
    }

    /// <summary>Lets every popup report to its opener as the game ends, while all is still alive. Nothing opens afterwards.</summary>
    public void DismissPopUps()
    {
        transitions.Hold();

        // From the top down, as they would have closed: a purchase learns of its success from the popup above it.
        var closing = m_DictAllScene.Keys.Except(m_StackPopUp);
        var popups = closing.Concat(m_StackPopUp).Select(m_DictAllScene.GetValueOrDefault);
        foreach (var popup in popups.OfType<CommonPopup>().ToList())
            popup.Active = false;
    }

    void OpenPopUp(Opening opening)
    {
        if (m_StackPopUp.Contains(opening.SceneName))
        {
            Refuse("This popup was added to stack!");
            return;
        }

        var covered = Top;
        ShieldOn(m_StackPopUp.Count);
        m_StackPopUp.Push(opening.SceneName);
        CmOpen(opening with { Layer = m_StackPopUp.Count, CurrentBgm = covered?.CurrentBgm }, End);

        void End(KqController? popup)
        {
            if (popup is null)
            {
                m_StackPopUp.Pop();
                ShieldOff(m_StackPopUp.Count);
            }
            else
            {
                Guard(() => covered?.OnFocus(false));
            }
            transitions.Release();
        }
    }

    void ClosePopUp(bool immediate, Action? onClosed = null) =>
        CmClose(
            m_DictAllScene[m_StackPopUp.Pop()],
            immediate,
            onClosed: () =>
            {
                ShieldOff(m_StackPopUp.Count);
                if (Top is { Active: true } below)
                    Uncovered(below);
                onClosed?.Invoke();
            }
        );

    void CloseAllPopUps()
    {
        while (m_StackPopUp.Count > 0)
            ClosePopUp(immediate: true);
    }
}
