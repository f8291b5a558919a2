/*
 * Pushing a screen loads the new scene first, then hides the covered one while the new one
 * animates in; closing pops the top screen and brings back the one below. Each runs as a single
 * turn of the transition queue, so a countdown of the moving screens decides when that turn may
 * end. A covered screen is only deactivated and keeps its place in the stack, ready to be shown
 * again.
 */
namespace Bannerkeep.Game.UI.Stack;

// Screens that are pushed over a main screen, and taken off it again.
public partial class KqSceneManager
{
    /// <summary>
    /// One screen in the stack gives 1 / 10 + 0.3 = 0.4, which SortingOrderOf turns into order 5;
    /// two screens give 6.
    /// </summary>
    const float AddedScreenLayer = 0.3f;

    /// <summary>It joins the stack only when it has been shown, but must not be destroyed before.</summary>
    string? screenBeingAdded;

    /// <summary>Pushes a screen over the top of the stack in view.</summary>
    public virtual void AddScreen(
        string sceneName,
        object? data = null,
        KqCallBackDelegate? onActive = null,
        KqCallBackDelegate? onDeactive = null
    ) => transitions.Add(() => Push(new Opening(sceneName, data, onActive, onDeactive)));

    /// <summary>Closes all that lies over the bottom screen.</summary>
    public void BackToScreen() => transitions.Add(Unwind);

    void Push(Opening opening)
    {
        if (m_DictScreen.Values.Any(stack => stack.Contains(opening.SceneName)))
        {
            Refuse(AlreadyStacked);
            return;
        }
        if (GetController(m_CurrentStackScreen.FirstOrDefault()) is not { } covered)
        {
            Refuse("Main screen is not exist, can't add this screen above!");
            return;
        }

        // Counts the opening alone; Cover adds the covered screen. If the scene cannot be had,
        // Cover never runs and Stack by itself brings the count from 1 to 0.
        var moving = 1;
        screenBeingAdded = opening.SceneName;
        opening = opening with
        {
            Layer = (float)m_CurrentStackScreen.Count / DEPTH_DISTANCE + AddedScreenLayer,
            CurrentBgm = covered.CurrentBgm,
            OnLoaded = _ => Cover(),
        };
        CmOpen(opening, Stack);

        void Cover()
        {
            moving++;
            Guard(() => covered.OnFocus(false));
            PlayAnimation(covered, AnimType.HIDE_BACK, Retire);
        }

        void Retire()
        {
            DeactiveAScene(covered);
            Settle();
        }

        void Stack(KqController? added)
        {
            screenBeingAdded = null;
            if (added is not null)
            {
                added.IsCache = true;
                m_CurrentStackScreen.Push(added.Name);
            }
            Settle();
        }

        void Settle()
        {
            if (--moving == 0)
                transitions.Release();
        }
    }

    void CloseScreen(bool immediate, Action onClosed)
    {
        // Needs at least two loaded screens. The top is popped first so that Peek finds the one
        // below.
        var closing = m_DictAllScene[m_CurrentStackScreen.Pop()];
        var below = m_DictAllScene[m_CurrentStackScreen.Peek()];
        var moving = 2;

        CmClose(closing, immediate, onClosed: Settle);
        ActiveAScene(below);
        PlayAnimation(below, immediate ? AnimType.NO_ANIM : AnimType.SHOW_BACK, Settle);

        void Settle()
        {
            if (--moving > 0)
                return;

            Uncovered(below);
            onClosed();
        }
    }

    void Unwind()
    {
        CloseAllPopUps();
        if (m_CurrentStackScreen.Count == 2)
        {
            CloseScreen(immediate: false, transitions.Release);
            return;
        }

        // Four screens take three closes. Their callbacks are empty because the queue must be
        // released once, after the loop.
        while (m_CurrentStackScreen.Count > 1)
            CloseScreen(immediate: true, () => { });
        transitions.Release();
    }
}
