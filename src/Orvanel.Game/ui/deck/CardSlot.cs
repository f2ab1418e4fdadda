using System.Globalization;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.deck;

/// <summary>One card shown large: picture, name, level, grade frame and colour, school and group icons, and its description.</summary>
public sealed partial class CardSlot : Component
{
    public string stringKey = "";

    /// <summary>The level shown; 0 shows as level 1. A chest pick passes the chest tier.</summary>
    public int lv;

    /// <summary>Handed back untouched to the pick that made the widget: a pick number, the player level, a school level, or -1.</summary>
    public int userLv;

    public Image? cardImage;
    public Label? cardName;
    public Label? cardDesc;
    public Label? cardLv;
    public Image? cardTypeImage;
    public Image? cardTypeImagebg;
    public Image? bg;
    public Image? cardGroupImage;

    /// <summary>Holds the school icon as its child 0.</summary>
    public SceneObject? cardTypeEle;

    public Button? button;

    public void SetCard(string _stringKey, int _lv, int _userLv) => (stringKey, lv, userLv) = (_stringKey, _lv, _userLv);

    /// <summary>Fills the widget for the stored card; a tap runs <paramref name="callback"/> only when <paramref name="activeBtn"/>.</summary>
    public void Init(Action? callback, bool activeBtn, bool isLvTextColor)
    {
        var cards = CardManager.instance!;
        var row = cards.GetCardData(stringKey);
        if (cardImage is not null)
            cardImage.Sprite = cards.GetImage(stringKey);
        var grade = cards.gradeColor.Count - 1;
        if (lv >= 0 && lv < cards.gradeImage.Count && lv < cards.gradeColor.Count)
        {
            grade = lv;
            cardTypeImage?.SceneObject.SetActive(true);
            cardTypeImagebg?.SceneObject.SetActive(true);
            if (cardTypeImage is not null)
                cardTypeImage.Sprite = cards.gradeImage[lv];
            if (cardTypeImagebg is not null)
                cardTypeImagebg.Color = cards.gradeColor[lv];
        }
        var school = cards.GetCardEleImg(row);
        cardTypeEle?.SetActive(school is not null);
        if (school is not null && cardTypeEle!.Children.Count > 0 && cardTypeEle.Children[0].GetComponent<Image>() is { } schoolIcon)
            schoolIcon.Sprite = school;
        if (bg is not null && grade >= 0)
            bg.Color = cards.gradeColor[grade];
        if (cardGroupImage is not null && row is not null && Enum.TryParse<CardGroup>(row.Cardgroup, out var group) && (int)group < cards.groupImage.Count)
            cardGroupImage.Sprite = cards.groupImage[(int)group];
        if (cardName is not null)
            Utility.SetLocalizeTerm(CardTerms.Name(stringKey), cardName);
        var shown = CardInfo.ShownLevel(lv);
        if (cardLv is not null)
        {
            var text = "Lv. " + shown.ToString(CultureInfo.InvariantCulture);
            cardLv.Text = lv != 0 && isLvTextColor ? "<color=green>" + text + "</color>" : text;
        }
        if (cardDesc is not null)
            cardDesc.Text = cards.GetCardDesc(row?.Cardname ?? stringKey, shown);
        if (button is null)
            return;
        button.onClick.RemoveAllListeners();
        if (activeBtn && callback is not null)
            button.onClick.AddListener(callback);
    }
}
