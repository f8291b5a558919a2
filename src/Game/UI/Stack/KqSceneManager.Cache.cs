/*
 * Loaded scenes are held by name in m_DictAllScene: Load brings a scene in through Adopt before it
 * answers the caller, and DestroyScene takes it out again. On closing, DestroyOrCache decides
 * whether a scene stays for reuse. DestroyScenesFrom refuses scenes that are in view or being
 * added, and the bulk sweep relies on those refusals. The menu opens like other scenes but is
 * remembered in a field of its own.
 */
namespace Bannerkeep.Game.UI.Stack;

// Which scenes are loaded, and the menu layer, which is in no stack.
public partial class KqSceneManager
{
    /// <summary>
    /// Gives sorting order 9, just under the first popup's shield at 10.
    /// </summary>
    const float MenuLayer = 0.8f;

    KqController? m_Menu;

    /// <summary>Loads a scene and keeps it hidden until it is opened.</summary>
    public void PreLoadScene(string sceneName) => Load(sceneName, screen => screen?.Active = false);

    /// <summary>Opens a layer that stays between the screens and the popups.</summary>
    public virtual void LoadMenu(
        string sceneName,
        KqCallBackDelegate? onActive = null,
        KqCallBackDelegate? onDeactive = null
    )
    {
        var opening = new Opening(sceneName, null, onActive, onDeactive) { Layer = MenuLayer, Immediate = true };
        CallNextStep(() => CmOpen(opening, menu => m_Menu = menu));
    }

    public void ShowMenu() => m_Menu?.Active = true;

    public void HideMenu() => m_Menu?.Active = false;

    /// <summary>Destroys a scene that is out of view, with every screen stacked above it.</summary>
    public void DestroyScenesFrom(string sceneName)
    {
        if (!m_DictAllScene.ContainsKey(sceneName))
            Warn($"No exist scene to destroy: {sceneName}");
        else if (m_StackPopUp.Contains(sceneName))
            Warn($"This pop up is active now: {sceneName}");
        else if (m_CurrentStackScreen.Contains(sceneName) || sceneName == screenBeingAdded)
            Warn($"Can't destroy this scene. It's in an active stack: {sceneName}");
        else
            DestroyWithAllAbove(sceneName);
    }

    public void DestroyInactiveScenes(params IReadOnlyList<string> exceptList)
    {
        foreach (var (bottom, stack) in m_DictScreen)
            if (stack.Count > 0 && !exceptList.Contains(bottom))
                DestroyScenesFrom(bottom);
        // Copied, since destroying a scene removes its key. A scene that went with one below it is
        // met again here and only causes a warning.
        foreach (var sceneName in m_DictAllScene.Keys.Except(exceptList).ToList())
            DestroyScenesFrom(sceneName);
    }

    /// <summary>Destroys every screen in view, and answers the name of the bottom one.</summary>
    public string? DestroyCurrentStack()
    {
        var bottom = StackScreenBottom;
        while (m_CurrentStackScreen.TryPop(out var sceneName))
            DestroyScene(sceneName);
        // The emptied stack stays in m_DictScreen. Without a separate one here, SwitchTo would
        // push the reopened screen onto the very stack it then hides as the previous one.
        m_CurrentStackScreen = [];
        return bottom;
    }

    void LoadOrActive(string sceneName, Action<KqController?> onReady)
    {
        if (GetController(sceneName) is { } cached)
            onReady(cached);
        else
            Load(sceneName, onReady);
    }

    void Load(string sceneName, Action<KqController?> onLoaded) =>
        KqApplication.LoadLevel(
            sceneName,
            IsAdditive(sceneName),
            root =>
            {
                // A root of another type is not registered and reaches the caller as null, just
                // like a scene that is missing.
                if (root is KqController screen)
                    Adopt(screen);
                onLoaded(root as KqController);
            }
        );

    void Adopt(KqController screen)
    {
        screen.Find<KqMotion>()?.BringAnimationToVeryFar();
        m_DictAllScene[screen.Name] = screen;
        screen.SetParent(m_Scenes);
        OnSceneLoad(screen);
    }

    bool IsAdditive(string sceneName) => IsAllAdditive || !NotAdditiveSceneList.Contains(sceneName);

    /// <summary>
    /// A scene that replaces the others is not kept, even with IsCache set.
    /// </summary>
    bool IsKept(KqController screen) => screen.IsCache && IsAdditive(screen.Name);

    void DestroyOrCache(KqController screen)
    {
        if (!IsKept(screen))
            DestroyScene(screen.Name);
    }

    void DestroyWithAllAbove(string sceneName)
    {
        // With A, B and C stacked in that order, destroying B pops C and then B, and leaves A.
        foreach (var stack in m_DictScreen.Values)
            while (stack.Contains(sceneName))
                DestroyScene(stack.Pop());
        // Reaches scenes that are in no stack; for one already popped above, the lookup fails and
        // nothing happens.
        DestroyScene(sceneName);
    }

    void DestroyScene(string sceneName)
    {
        if (GetController(sceneName) is not { } screen)
            return;

        // The hook runs while the scene is still registered and alive.
        OnSceneUnload(screen);
        m_DictAllScene.Remove(sceneName);
        KqApplication.OnUnloaded(screen);
        screen.Destroy();
    }
}
