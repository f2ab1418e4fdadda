using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;

namespace Orvanel.Game.ui.heroes;

/// <summary>The hero skin tab: the roster sorted by rarity, the selected hero's card, its actions, and the hero draws.</summary>
/// <remarks>Every refresh rebuilds from the saved records; opening the tab, a draw and merge all return the selection to the battle hero.</remarks>
[Requires(typeof(LegionManager), typeof(SaveManager))]
public sealed partial class PanelCharacterSkin : Component
{
    /// <summary>One listed hero; only the rarity takes part in the order.</summary>
    public readonly record struct sortHero(string stringkey, int lv, int grade, int count, TRIBE tribe, UnitGradeType unitGrade);

    public Dictionary<string, HeroSlot> slotDic = new(StringComparer.Ordinal);
    public Engine.UI.RectTransform heroPanelRoot = null!;
    public string curSelectKey = "";

    /// <summary>The card of the selected hero.</summary>
    public CharactorInfoSlot newSlot = null!;

    private TaskHandle? _reveal;

    protected override void OnEnable() => Open();

    /// <summary>Rebuilds the roster on the battle hero and refreshes the card and the buttons.</summary>
    public void Open()
    {
        HeroRewardPopup.instance?.Listen(LegionManager.instance!);
        InitSlots();
        UpdateInfo(false);
    }

    /// <summary>The heroes with a template, by rarity from Normal up; records of one rarity keep their saved order.</summary>
    public static List<sortHero> SortedRoster(IEnumerable<HeroSaveStruct> records, IReadOnlyDictionary<string, SceneObject> unitDB) =>
        [.. records.Where(r => r.unitStringKey is not null && unitDB.TryGetValue(r.unitStringKey, out var t) && t.GetComponent<HeroAbillity>() is not null)
            .Select(r => new sortHero(r.unitStringKey, r.lv, r.enhanceGrade, r.count, TRIBE.None, unitDB[r.unitStringKey].GetComponent<HeroAbillity>()!.heroTypeGrade))
            .OrderBy(h => (int)h.unitGrade)];

    /// <summary>Rebuilds the roster and selects the battle hero, or the first listed when it has no slot.</summary>
    public void InitSlots()
    {
        curSelectKey = SaveManager.instance!.userDataPlayer.curSelectSkinKey ?? "";
        slotDic.Clear();
        foreach (var old in heroPanelRoot.SceneObject.Children.ToList())
        {
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
        var sorted = SortedRoster(SaveManager.instance.heroSaveDataDB, LegionManager.instance!.unitDB);
        foreach (var hero in sorted)
        {
            var record = SaveManager.instance.GetHeroSaveStruct(hero.stringkey);
            var slot = HeroSlot.Build(heroPanelRoot, hero.stringkey);
            SetHeroSlot(slot, record, record.enhanceGrade > 0);
            slotDic[hero.stringkey] = slot;
        }
        var select = slotDic.ContainsKey(curSelectKey) || sorted.Count == 0 ? curSelectKey : sorted[0].stringkey;
        OnHeroBtnClick(select, false);
    }

    public void SetHeroSlot(HeroSlot slot, HeroSaveStruct record, bool owned)
    {
        slot.Show(record, owned);
        var key = record.unitStringKey;
        slot.button.onClick.RemoveAllListeners();
        slot.button.onClick.AddListener(() => OnHeroBtnClick(key, false));
    }

    /// <summary>Refills the slot of <paramref name="key"/> from its saved record.</summary>
    public void UpdateSlot(string key)
    {
        if (slotDic.TryGetValue(key, out var slot) && slot.IsAlive())
        {
            var record = SaveManager.instance!.GetHeroSaveStruct(key);
            SetHeroSlot(slot, record, record.enhanceGrade > 0);
        }
    }

    /// <summary>Selects a hero: its actions, its mark, its card.</summary>
    public void OnHeroBtnClick(string key, bool isfirst)
    {
        UpdateChangeBtn(key);
        if (key.Length == 0)
            return;
        foreach (var slot in slotDic.Values)
            slot.selectMark.SetActive(false);
        if (slotDic.TryGetValue(key, out var picked))
        {
            curSelectKey = key;
            picked.selectMark.SetActive(true);
            UpdateInfo(false);
        }
        else
        {
            curSelectKey = "";
        }
    }

    /// <summary>Reprices the draws and refills the card of the selected hero; after an upgrade its stars are revealed one by one.</summary>
    public void UpdateInfo(bool isUpgrade)
    {
        StopReveal();
        UpdateTapBtns();
        var shown = curSelectKey.Length > 0 && newSlot.MakeSlot(curSelectKey);
        newSlot.SceneObject.SetActive(shown);
        if (!shown)
            return;
        if (isUpgrade)
            _reveal = StartTask(IconReveal.OneByOne(newSlot.gradeTransform.SceneObject.Transform, 0.03f, new System.Numerics.Vector3(0.2f, 0.2f, 0f), 8, onEach: AudioManager.OnPopupPanel));
        newSlot.UpdateInfo(curSelectKey);
    }

    protected override void OnDisable() => StopReveal();

    private void StopReveal()
    {
        if (_reveal is { } running)
            StopTask(running);
        _reveal = null;
    }
}
