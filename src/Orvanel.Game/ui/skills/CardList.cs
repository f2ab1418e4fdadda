using Orvanel.Game.items;
using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.ui.shell;
using Orvanel.Game.ui.stats;

namespace Orvanel.Game.ui.skills;

/// <summary>One tab of the card collection: the owned cards of one kind as small icons, the picks left and, for the stat cards, a paid reset.</summary>
[Requires(typeof(CardManager), typeof(GoogleDataManager), typeof(ItemManager), typeof(SaveManager))]
public sealed partial class CardList : Component
{
    /// <summary>Which cards the tab lists: "Stats", "GeneralStats", "ClassCard", "PlayerCard", "WeaponCard", "Item" or "Character".</summary>
    public string stringKey = "";

    public Label? cardName;
    public Image? cardGroupImage;
    public ButtonCost? resetBtn;
    public RectTransform cardRoot = null!;
    public Label? remainCount;

    private List<CardInfo> curCardInfoList = [];

    /// <summary>Whether the tab sizes itself to its cards.</summary>
    public bool isResize = true;

    /// <summary>Whether the tab offers the paid reset of its picked cards.</summary>
    public bool isReset;

    public PanelCharacterStats? panelCharacterStats;

    /// <summary>The General row holding the reset's price and its currency.</summary>
    public const string ResetCostKey = "CardResetCost";

    /// <summary>Shown while the tab lists no card, so an empty tab reads as empty rather than unfinished.</summary>
    public Label? emptyNote;

    /// <summary>The size a rebuild keeps <see cref="SizeTarget"/> in step with, at the tab's own scale.</summary>
    public RectTransform? SizeTarget;

    /// <summary>The cards last listed; for "Character" without the hero's upgrade cards.</summary>
    public IReadOnlyList<CardInfo> CurCardInfoList => curCardInfoList;

    // The pick panel refreshes every list when it closes, so each list makes itself known to the card manager.
    protected override void Awake()
    {
        if (CardManager.instance is { } cards && !cards.cardLists.Contains(this))
            cards.cardLists.Add(this);
    }

    protected override void OnEnable() => Init();

    public void SetCardListType(string _stringKey) => stringKey = _stringKey;

    /// <summary>The tab's height for <paramref name="cards"/> icons: 300 up to two rows of ten, 70 more for each row after.</summary>
    public static float HeightFor(int cards) => cards <= 20 ? 300f : 300f + 70f * ((cards + 9) / 10 - 2);

    /// <summary>Card points earned less the stat cards picked; below zero once more were picked than earned.</summary>
    public static int PicksLeft(SaveManager save) =>
        (save.userDataPlayer.curCardPoint?.rewardCount ?? 0) - CurrentCardLists.Now.playerCardListPlayer.Count;

    /// <summary>Rebuilds the tab from the owned cards; nothing while it is hidden.</summary>
    public void Init()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        UptadeScrollCount();
        if (cardName is not null)
            Utility.SetLocalizeTerm("Card" + stringKey, cardName);
        var listed = Listed(CardManager.instance!);
        // A group without its icon drawn yet shows none rather than a blank tile.
        cardGroupImage?.SceneObject.SetActive(cardGroupImage.Sprite is not null);
        if (listed is null)
            return;
        SkillGroup.Clear(cardRoot);
        curCardInfoList = listed.Shown;
        foreach (var card in listed.Shown.Concat(listed.Extra))
            AddIcon(card);
        BindReset(listed.Resettable);
        emptyNote?.SceneObject.SetActive(listed.Shown.Count + listed.Extra.Count == 0);
        if (!isResize)
            return;
        var size = new Vector2(800f, HeightFor(curCardInfoList.Count));
        GetComponent<RectTransform>()!.SizeDelta = size;
        if (SizeTarget is not null)
            SizeTarget.SizeDelta = new Vector2(SizeTarget.SizeDelta.X, size.Y * SceneObject.Transform.LocalScale.Y);
    }

    public void UptadeScrollCount()
    {
        if (remainCount is not null && CurrentCardLists.Now.IsAvailable)
            remainCount.Text = PicksLeft(SaveManager.instance!).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Drops the tab's picked cards after the price is paid, lists again and saves.</summary>
    public void OnReset()
    {
        CardManager.instance!.ResetPlayerCardList(stringKey);
        Init();
        CardManager.instance.OpenCardSelect();
        if (panelCharacterStats.IsAlive())
            panelCharacterStats!.UpdateSlots();
        UptadeScrollCount();
        var save = SaveManager.instance!;
        save.SaveServer(save.SAVEAFTERSKILL);
    }

    /// <summary>Opens the card popup to look at a card, with no reset, equip or upgrade.</summary>
    public void OnClickCardIcon(CardInfo key) => CardManager.instance!.OpenCardIcon(key, false, false, false);

    private void BindReset(bool resettable)
    {
        if (resetBtn is null)
            return;
        var shown = resettable && isReset;
        resetBtn.SceneObject.SetActive(shown);
        if (!resettable)
            return;
        // Read when shown: the table holder wakes after the panels are built.
        (resetBtn.info.cost, resetBtn.info.costType) = (GoogleDataManager.instance!.GetGeneralValue<int>(ResetCostKey), GoogleDataManager.instance.GetGeneralValue<string>(ResetCostKey));
        resetBtn.UpdateBtnInfo(true);
        var face = resetBtn.GetComponent<Engine.UI.Widgets.Button>()!;
        face.onClick.RemoveAllListeners();
        if (shown)
            face.onClick.AddListener(() =>
            {
                if (resetBtn.UseCost())
                    OnReset();
            });
    }
}
