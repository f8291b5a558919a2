namespace Bannerkeep.Game.Meta.Gifts;

/// <summary>Redeems a code with the server, which decides what it gives.</summary>
public sealed partial class GiftCodeScene : KqController
{
    public override void OnFocus(bool isFocus)
    {
        if (isFocus)
            inputField.Focus();
    }

    // One code at a time: a second click would send the emptied field, and its refusal would cover the gift.
    void Claim()
    {
        buttonClaim.SetInteractable(false);
        LoginManager.Login(login =>
        {
            if (!login.Success)
            {
                buttonClaim.SetInteractable(true);
                return;
            }

            PlayerService.ClaimGiftCode(inputField.Text, HandleAnswer);
            inputField.Text = "";
        });
    }

    void HandleAnswer(GameClientCode code, List<BaseItemParse>? rows)
    {
        buttonClaim.SetInteractable(true);
        if (!code.IsSuccess() || rows is null or [])
        {
            SceneUtils.Notify(LocalizeKey.giftcode_not_exist);
            return;
        }

        var gifts = rows.ConvertAll(row => row.GetItem());
        DataUtils.AddData(gifts, AnalyticsConstants.gift_code);

        // The player may have left while the answer was on its way.
        if (KqSceneManager.Instance.Top == this)
            KqSceneManager.Instance.Close();
        SceneUtils.ShowGiftPopup(gifts);
    }
}
