using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.Shops;

/// <summary>The offer of a video when the money is short, and the notice that there is no video.</summary>
public sealed class VideoDialogs
{
    private const float RaisedAboveCard = 50;

    public VideoDialogs(Widget screen)
    {
        Offer = screen.AddModal("RewardVideoPopup").Inactive();
        Widget offer = Offer.AddDialog("Short of money?", 560, 300);
        // Raised clear of the shop's card, which it comes up over.
        offer.Offset += new Vector2(0, RaisedAboveCard);
        offer.AddText($"Watch a short video and get {App.GUI.RewardAds.VideoReward} $.", Spot.Row(92, 60), TextStyle.Body.Wrapped);
        Watch = offer.AddButton("Watch", Spot.TopRight(32, 200, 230, 58), icon: Icons.Play, primary: true, key: Key.Enter);
        CloseOffer = offer.AddButton("No, thanks", Spot.TopLeft(32, 200, 230, 58), key: Key.Escape);

        NoVideo = screen.AddModal("NoVideoPopup").Inactive();
        Widget none = NoVideo.AddDialog("No video right now", 520, 270);
        none.AddText("There is no video to watch. Try again in a while.", Spot.Row(92, 60), TextStyle.Body.Wrapped);
        CloseNoVideo = none.AddButton("OK", Spot.Row(180, 58, sideMargin: 150), primary: true, key: Key.Escape);
    }

    public Widget Offer { get; }

    public Button Watch { get; }

    public Button CloseOffer { get; }

    public Widget NoVideo { get; }

    public Button CloseNoVideo { get; }

    /// <summary>Puts the service that answers them on an object, wired to the buttons.</summary>
    public App.GUI.RewardAds Wire(SceneObject services)
    {
        var ads = services.Add(new App.GUI.RewardAds { popupRewardAds = Offer.Object, popupnoads = NoVideo.Object });
        Watch.Clicked += ads.Reward_ads;
        CloseOffer.Clicked += ads.closePopupads;
        CloseNoVideo.Clicked += ads.closepopupNoads;
        return ads;
    }
}
