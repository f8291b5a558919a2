namespace Bannerkeep.Game.UI.Popups;

/// <summary>A popup that takes a <see cref="PopupData"/> and reports to it once, when it has gone.</summary>
public abstract class CommonPopup : KqController
{
    bool owesAnswer;

    protected PopupData Data { get; private set; } = new("", "", null, null, null);

    /// <summary>What the opener is told.</summary>
    protected abstract List<BaseItem>? Answer { get; }

    public override void OnSet(object? data) =>
        (Data, owesAnswer) = (data as PopupData ?? new PopupData("", "", null, null, null), true);

    protected static string OrElse(string text, string key) => text == "" ? GameLocalize.GetText(key) : text;

    protected override void OnDisable()
    {
        base.OnDisable();

        // When the window closes nobody is left to answer, and nothing may start.
        if (!owesAnswer || Active)
            return;

        owesAnswer = false;
        Data.Callback?.Invoke(Answer);
    }
}
