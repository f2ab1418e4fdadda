using System.Numerics;
using System.Globalization;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.popups;

/// <summary>A message with a picture and an optional amount; also the arena entry, the arena exit and the review request.</summary>
[Requires(typeof(SaveManager))]
public sealed class PopupMsg : Component
{
    /// <summary>What the review request pays, once per save.</summary>
    public const int ReviewDiamonds = 30;

    public Label? infoName;
    public Label? infoDesc;
    public Image? infoImg;
    public Image? infoPanel;
    public Sprite? noneImg;
    public Image? goldImg;
    public Label? rewardText;
    public Button? btn;

    /// <summary>The game's page in the store, opened by the review request.</summary>
    public string storeUrl = online.StorePage.DefaultUrl;

    /// <summary>Shows <paramref name="message"/> with <paramref name="amount"/> put in its {0}; no amount (0 or less) shows neither icon nor count.</summary>
    public void OpenPanel(string title, string message, Sprite? picture, int amount)
    {
        SceneObject.SetActive(true);
        if (infoName is not null)
        {
            // The caller's words stand for this opening, so a change of language must not bring the built title back.
            if (infoName.GetComponent<Localize>() is { } binding)
                binding.Term = null;
            infoName.Text = title;
        }
        if (infoDesc is not null)
            infoDesc.Text = FormatMessage(message, amount);
        if (infoImg is not null)
            infoImg.Sprite = picture ?? noneImg;
        goldImg?.SceneObject.SetActive(amount > 0);
        if (rewardText is not null)
            rewardText.Text = amount > 0 ? Count(amount) : "";
    }

    /// <summary>The message with the amount in its {0}; unchanged without an amount or when its braces don't format.</summary>
    public static string FormatMessage(string message, int amount)
    {
        if (amount <= 0)
            return message;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, message, amount);
        }
        catch (FormatException)
        {
            return message;
        }
    }

    /// <summary>The arena entry: its start button takes a ticket, so it waits for one.</summary>
    public void OpenArenaMode()
    {
        SceneObject.SetActive(true);
        var tickets = SaveManager.instance!.userDataPlayer.arenaScroll;
        if (btn is not null)
            btn.Interactable = tickets >= 1;
        if (rewardText is not null)
            rewardText.Text = Count(tickets);
    }

    /// <summary>The arena exit, showing how far the run has come.</summary>
    /// <remarks>The run's own counter: the saved arena ladder stage is another number, which no run moves.</remarks>
    public void OpenArenaModeExit()
    {
        SceneObject.SetActive(true);
        var stage = modes.ArenaModeManager.instance.IsAlive() ? modes.ArenaModeManager.instance!.curStage : 0;
        if (rewardText is not null)
            rewardText.Text = NumberText.Amount(new BigInteger(stage));
    }

    public void Open() => SceneObject.SetActive(true);

    public void ClosePanel() => SceneObject.SetActive(false);

    /// <summary>Thanks the player for a review and opens the store page; the diamonds are paid on the first review only.</summary>
    public void Review()
    {
        if (SaveManager.instance is { } save && save.IsAlive())
        {
            // The flag guards the payment: without it, the popup opened again paid again on every press.
            var paid = save.userDataPlayer.isReview;
            save.userDataPlayer.isReview = true;
            if (!paid)
                save.UseDiamond(-ReviewDiamonds);
        }
        online.StorePage.Open(storeUrl);
        SceneObject.SetActive(false);
    }

    private static string Count(int amount) => "x" + NumberText.Amount(new BigInteger(amount));
}
