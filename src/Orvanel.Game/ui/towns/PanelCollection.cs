using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.towns;
using Orvanel.Game.ui.panels;

namespace Orvanel.Game.ui.towns;

/// <summary>The collection panel: every collection with its level and bonus from the legion, beside the realm's castle and towns.</summary>
public sealed partial class PanelCollection : PanelBase
{
    /// <summary>The opacity of a collection none of whose levels is reached yet.</summary>
    public const float UnreachedAlpha = 0.5f;

    public static PanelCollection? instance;

    public RectTransform collectionPanel = null!;
    public RealmPane? realm;

    /// <summary>Opens the unit popup for a unit not in the legion, by its key; the legion's unit popup unless a test sets another.</summary>
    public Action<string>? openWithHeroString;

    /// <summary>Opens the unit popup for a legion unit, by its hero number; the legion's unit popup unless a test sets another.</summary>
    public Action<int>? openWithHero;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    public override void Open()
    {
        // Every opening starts at the first collection.
        collectionPanel.AnchoredPosition = System.Numerics.Vector2.Zero;
        InitPanel();
        realm?.Refresh();
        base.Open();
    }

    /// <summary>Shows the legion as it stands now, when the panel is open.</summary>
    public void RefreshIfOpen()
    {
        if (!SceneObject.ActiveSelf)
            return;
        InitPanel();
        realm?.Refresh();
    }

    public void InitPanel()
    {
        foreach (var old in collectionPanel.SceneObject.Children.ToList())
        {
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
        var manager = CollectionManager.instance!;
        const float width = ListWidth - 40f;
        foreach (var row in manager.collectionData.dataArray)
        {
            var m = CollectionManager.LowestGrade(row, manager.legionUnit);
            var value = CollectionManager.Value(row, m);
            manager.collectionState[row.Keydesc] = value;
            var card = CollectionCard.Build(collectionPanel, row.Name, width);
            card.level.Text = LevelText(m);
            card.fade.Alpha = m > 0 ? 1f : UnreachedAlpha;
            card.collectionName.Text = NameText(Application.Localization.GetText(row.Name), value);
            foreach (var key in CollectionManager.Units(row))
                ShowUnit(card, key, manager.legionUnit(key));
        }
    }

    public void OpenHeroPanel(string key)
    {
        // The popup is built with the legion tab, which may come after this panel.
        var popup = SceneObject.Scene?.FindComponent<legion.PanelHeroPopup>(includeInactive: true);
        if (CollectionManager.instance?.legionUnit(key) is not { } unit)
            (openWithHeroString ?? (k => popup?.OpenWithHeroString(k)))(key);
        else if (unit.heroKeyNum >= 0)
            (openWithHero ?? (n => popup?.OpenWithHero(n, false, UnitGetType.None)))(unit.heroKeyNum);
    }

    /// <summary>A collection's level: its lowest grade, shown as 1 while none is reached.</summary>
    public static string LevelText(int lowestGrade) => "Lv." + NumberText.Amount((BigInteger)Math.Max(1, lowestGrade));

    /// <summary>The collection's name with its bonus in green, in the general number format.</summary>
    public static string NameText(string format, float value)
    {
        var bonus = "<color=#00FF00>" + NumberText.Decimal(value) + "</color>";
        // A translation without its placeholder, or with a broken one, still shows the bonus after the name.
        if (!format.Contains("{0}", StringComparison.Ordinal))
            return format + " " + bonus;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, bonus);
        }
        catch (FormatException)
        {
            return format + " " + bonus;
        }
    }

    private void ShowUnit(CollectionCard card, string key, HeroInfo? unit)
    {
        var badge = UnitBadge.Build(card.unitRow, key, CollectionCard.BadgeSize);
        badge.Show(key, unit);
        badge.button.onClick.AddListener(() => OpenHeroPanel(key));
    }
}
