namespace Bannerkeep.Game.UI.Stack;

public partial class KqSceneManager
{
    const string AlreadyStacked = "This screen was added to stack!";

    /// <summary>Brings a main screen's stack into view, as it was left.</summary>
    public virtual void Screen(
        string sceneName,
        object? data = null,
        KqCallBackDelegate? onActive = null,
        KqCallBackDelegate? onDeactive = null
    ) => transitions.Add(() => SwitchTo(new Opening(sceneName, data, onActive, onDeactive)));

    /// <summary>Destroys the stack in view and opens its bottom screen afresh.</summary>
    public virtual void Reset(
        object? data = null,
        KqCallBackDelegate? onActive = null,
        KqCallBackDelegate? onDeactive = null
    ) =>
        transitions.Add(() =>
        {
            CloseAllPopUps();
            if (DestroyCurrentStack() is { } bottom)
                SwitchTo(new Opening(bottom, data, onActive, onDeactive));
            else
                transitions.Release();
        });

    public virtual void GoHome()
    {
        if (HomeSceneName == "" || (!IsBusy && m_CurrentStackScreen.FirstOrDefault() == HomeSceneName))
            Quit();
        else
            Screen(HomeSceneName);
    }

    /// <summary>Sweeps away all that does not survive scene loads.</summary>
    public void Clear(NoParamCallback? callback) =>
        KqApplication.LoadLevel(SceneNameConstants.KqEmpty, onLoaded: _ => callback?.Invoke());

    void SwitchTo(Opening opening)
    {
        var name = opening.SceneName;
        if (name == StackScreenBottom)
        {
            if (m_CurrentStackScreen.Count > 1)
                Unwind();
            else
                transitions.Release();
            return;
        }
        if (!CanOpenScreen(name))
        {
            Refuse(AlreadyStacked);
            return;
        }

        var (previous, previousBottom) = (m_CurrentStackScreen, StackScreenBottom);
        StackScreen(name);
        Guard(() => OnScreenStartChange?.Invoke(name));

        // The old screen stays in sight while the new one loads, and must not be tapped meanwhile.
        ShowEmptyShield();
        if (ClearOnLoad)
            HideAll(previous);
        Clear(() => ShowStack(opening, previous, previousBottom));
    }

    bool CanOpenScreen(string name) => !m_DictScreen.Any(stack => stack.Key != name && stack.Value.Contains(name));

    /// <summary>Makes a main screen's stack the one in view, starting it if need be.</summary>
    void StackScreen(string name)
    {
        m_DictScreen.TryAdd(name, []);
        m_CurrentStackScreen = m_DictScreen[name];
        if (m_CurrentStackScreen.Count == 0)
            m_CurrentStackScreen.Push(name);
    }

    void ShowStack(Opening opening, Stack<string> previous, string? previousBottom)
    {
        if (m_CurrentStackScreen.Count > 1 && GetController(m_CurrentStackScreen.Peek()) is { } top)
            Reshow(top);
        else
            CmOpen(opening with { Immediate = true }, opened => End(opened is not null));

        // A stack that comes back is whole already, so the old one can go before it shows.
        void Reshow(KqController screen)
        {
            if (!ClearOnLoad)
                HideAll(previous);
            ActiveAScene(screen);
            PlayAnimation(screen, AnimType.NO_ANIM, () => Shown(screen, screen.CurrentBgm));
            Release();
        }

        void End(bool isShown)
        {
            if (!isShown)
                FallBackTo(previous, previousBottom);
            else if (!ClearOnLoad)
                HideAll(previous);
            Release();
        }

        void Release()
        {
            HideEmptyShield();
            transitions.Release();
        }
    }

    /// <summary>Stays on the old stack when the new screen cannot be had, building it again if it has gone meanwhile.</summary>
    void FallBackTo(Stack<string> previous, string? bottom)
    {
        m_CurrentStackScreen.Clear();
        m_CurrentStackScreen = previous.Count > 0 ? previous : [];
        if (previous.Count == 0 && bottom is not null)
            Screen(bottom);
        else if (GetController(previous.FirstOrDefault()) is { Active: false } top)
            ActiveAScene(top);
        HideLoading(isForceHide: true);
    }

    void HideAll(Stack<string> stack)
    {
        CloseAllPopUps();
        if (GetController(stack.FirstOrDefault()) is { } top)
            CmClose(top, immediate: true, keepLoaded: true);
        if (GetController(stack.LastOrDefault()) is { } bottom && !IsKept(bottom))
            DestroyScenesFrom(bottom.Name);
    }
}
