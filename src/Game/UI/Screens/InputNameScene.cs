/*
 * Takes a name as typed and publishes it through InputName when the popup hides. OnSet empties
 * both the field and InputName, so a name from an earlier opening does not linger.
 */
namespace Bannerkeep.Game.UI.Screens;

/// <summary>Asks for a name, which its opener reads once it has closed.</summary>
public sealed partial class InputNameScene : KqController
{
    readonly TextField inputField;
    readonly UIBaseButton buttonClaim;

    public string InputName { get; private set; } = "";

    public override void OnSet(object? data) => InputName = inputField.Text = "";

    public override void OnShow() => inputField.Focus();

    public override void OnHide()
    {
        InputName = inputField.Text;
        World.Keyboard.Focus = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonClaim.Does(HandleClaim);
        inputField.Submitted += buttonClaim.InvokeClick;
    }

    /// <summary>
    /// Confirming takes the same path as the back key, so OnHide copies the text in both cases.
    /// </summary>
    void HandleClaim() => OnKeyBack();
}
