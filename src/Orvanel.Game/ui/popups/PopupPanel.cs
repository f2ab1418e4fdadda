using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.popups;

/// <summary>The exit confirmation: stay, or give up the battle being fought; the mode says what giving up costs.</summary>
[Requires(typeof(ZRGameManager))]
public sealed class PopupPanel : Component
{
    /// <summary>The question outside any game manager: the ladder's.</summary>
    public const string DescTerm = "ExitDesc";

    public Button? btn1;
    public Button? btn2;
    public Label? desc;

    /// <summary>Shows the popup with fresh handlers, so no earlier opening's handlers run twice.</summary>
    public void PopupExitPanel()
    {
        if (desc is not null)
            Utility.SetLocalizeTerm(ZRGameManager.instance.IsAlive() ? ZRGameManager.instance!.Mode.ExitTerm : DescTerm, desc);
        if (btn1 is not null)
        {
            btn1.SceneObject.SetActive(true);
            btn1.onClick.RemoveAllListeners();
            btn1.onClick.AddListener(ClosePanel);
        }
        if (btn2 is not null)
        {
            btn2.SceneObject.SetActive(true);
            btn2.onClick.RemoveAllListeners();
            btn2.onClick.AddListener(ClosePanel);
            btn2.onClick.AddListener(PopupLosePanel);
        }
        SceneObject.SetActive(true);
    }

    /// <summary>Gives up the stage; only a running battle can be given up.</summary>
    public void PopupLosePanel()
    {
        if (ZRGameManager.instance!.gameState == ZRGameManager.GAME_STATE.GAME_STATE_PLAY)
            ZRGameManager.instance.PopUpPlayerLosePanel();
    }

    public void ClosePanel() => SceneObject.SetActive(false);
}
