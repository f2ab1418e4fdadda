using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.online;

namespace Orvanel.Game.ui.popups;

/// <summary>The speed-boost offer; its advert button shows only once an advert is ready to play.</summary>
public sealed class PopupSpeedPanel : Component
{
    public RewardedAdController? rewardedAdController;
    public Button? adBtn;

    public void InitPanel()
    {
        if (rewardedAdController.IsAlive() && rewardedAdController!.IsLoaded())
            adBtn?.SceneObject.SetActive(true);
    }

    /// <summary>Hides the offer; an advert closing calls it too.</summary>
    public void ClosePanel() => SceneObject.SetActive(false);
}
