/*
 * Builds the scene that the mastery tests share, and gives them short ways to set picks, open tabs
 * and read slots. The constructor hands SaveHost a callback that adds the managers, both tabs and
 * the card popup. Tests then change the save through Player, Picks and Picks2, act through Cards
 * or the buttons, and read the result from the widgets. The slot helpers find widgets by child
 * position, so they depend on the order in which the pages build their children.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.modes;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.core.save;
using Orvanel.Game.ui.deck;
using Orvanel.Game.ui.mastery;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.mastery;

/// <summary>The save host's scene with the card and quest managers, the two mastery tabs and the card popup, over the real card table unless a test brings one.</summary>
/// <remarks>The quest events sent are recorded in <see cref="Quests"/>; the tabs stay hidden until <see cref="OpenClassTab"/> or <see cref="OpenSecondTab"/>.</remarks>
internal sealed class MasteryScene : IDisposable
{
    /// <summary>
    /// A new folder for each scene, so one test's save files cannot reach another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-mastery-").FullName;
    /// <summary>
    /// Both pairs are filled inside the constructor's callback and used later by the Open methods.
    /// </summary>
    private (SceneObject Left, SceneObject Right) _classTab;
    private (SceneObject Left, SceneObject Right) _secondTab;

    public MasteryScene(Card? table = null)
    {
        Game = new SaveHost(_folder, addToScene: scene =>
        {
            // The tables are handed over before the card and quest managers are created.
            scene.CreateObject("Data").AddComponent<GoogleDataManager>().UseTables(GameStartup.Data.Tables);
            scene.CreateObject("Game").AddComponent<ZRGameManager>();
            var cards = scene.CreateObject("Cards").AddComponent<CardManager>();
            // A test's own table replaces the real one here, before the pages and the popup are
            // built.
            cards.cardDB = table ?? GameStartup.Data.Tables.Card;
            // Quests already exists at this point, because property initialisers run before the
            // constructor's body.
            scene.CreateObject("Quests").AddComponent<QuestManager>().questEvent += Quests.Add;
            scene.CreateObject("Dungeon").AddComponent<DungeonModeManager>();
            scene.CreateObject("Back").AddComponent<BackBtnManager>();
            var ui = RectTransform.Create("Ui", scene.CreateObject("Canvas"));
            _classTab = MasteryPages.BuildClass(Page(ui, "ClassLeft", 620f), Page(ui, "ClassRight", 832f));
            _secondTab = MasteryPages.BuildConqueror(Page(ui, "SecondLeft", 620f), Page(ui, "SecondRight", 832f));
            CardPopup.Build(ui, cards);
        });
        // The localization is static and outlives a single scene, so the texts are loaded only if
        // an earlier test has not done so.
        if (!Application.Localization.HasTerm(CardManager.MasteryPointTerm))
            GameTexts.Load(Application.Localization);
    }

    public SaveHost Game { get; }

    /// <summary>
    /// The manager is found through its static instance, so these helpers serve the scene in use
    /// and not several side by side.
    /// </summary>
    public CardManager Cards => CardManager.instance!;

    public SaveManager.UserDataPlayer Player => Game.Save.userDataPlayer;

    /// <summary>
    /// This is the save's own list, not a copy, so what a test adds to it is what the manager
    /// reads.
    /// </summary>
    public List<CardInfo> Picks => Game.Save.equippedInfo.masteryCardList;

    public List<CardInfo> Picks2 => Game.Save.equippedInfo.masteryCardList2;

    public List<string> Quests { get; } = [];

    public MasteryControl Control => Cards.masteryControl!;

    public MasteryControl2 Control2 => Cards.masteryControl2!;

    public bool PopupOpen => Cards.cardPanel!.ActiveSelf;

    /// <summary>
    /// The button group holds the lowering button as child 0 and the raising one as child 1. Lower
    /// and Raise rely on the same order.
    /// </summary>
    public bool RaiseShown => Cards.masteryBtn!.Children[1].ActiveSelf;

    public Button Lower => Cards.masteryBtn!.Children[0].GetComponent<Button>()!;

    public Button Raise => Cards.masteryBtn!.Children[1].GetComponent<Button>()!;

    /// <summary>Sets the first tree's picks as (name, level), each typed by its card's group.</summary>
    public void Pick(params (string Name, int Lv)[] picks)
    {
        // Clears first, so a second call replaces the picks instead of adding to them.
        Picks.Clear();
        // A name without card data gets an empty type instead of failing.
        Picks.AddRange(picks.Select(p => new CardInfo(p.Name, Cards.GetCardData(p.Name)?.Cardgroup ?? "", p.Lv)));
    }

    public void OpenClassTab() => Show(_classTab);

    public void OpenSecondTab() => Show(_secondTab);

    /// <summary>
    /// Throws if no tree has the given type, so a misspelt type fails at once. Group does the same
    /// for the second tree.
    /// </summary>
    public MasteryGroup Tree(string type) => new[] { Control.war, Control.rogue, Control.mage }.First(t => t!.masteryType == type)!;

    public MasteryGroup2 Group(string type) => new[] { Control2.magic, Control2.phisics, Control2.dark }.First(g => g!.masteryType == type)!;

    /// <summary>The slots of a container's rows, by card name, in row then child order.</summary>
    public static List<MasterySlot> Slots(SceneObject? container) =>
        [.. (container?.Children ?? []).Select(r => r.GetComponent<MasteryCheck>()!).SelectMany(r => r.childMastery)];

    /// <summary>
    /// Throws when no row holds the card. If several slots had the name, the first in row order
    /// would be taken.
    /// </summary>
    public static MasterySlot Slot(IEnumerable<MasteryCheck> rows, string name) =>
        rows.SelectMany(r => r.childMastery).First(s => s.masteryName == name);

    /// <summary>
    /// A slot is a direct child of its row, so the row is one step up.
    /// </summary>
    public static MasteryCheck RowOf(MasterySlot slot) => slot.SceneObject.Parent!.GetComponent<MasteryCheck>()!;

    /// <summary>
    /// The third child shows the level and its maximum, such as "2/3".
    /// </summary>
    public static string LevelText(MasterySlot slot) => slot.SceneObject.Children[2].GetComponent<Label>()!.Text;

    public static float IconAlpha(MasterySlot slot) => slot.SceneObject.Children[0].GetComponent<Image>()!.Color.a;

    /// <summary>
    /// Raises the click event directly, so no pointer input or frame is needed.
    /// </summary>
    public static void Tap(MasterySlot slot) => slot.GetComponent<Button>()!.onClick.Invoke();

    public void Dispose()
    {
        // The host goes first, because it works in the folder that is deleted next.
        Game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Pages share a height of 600 and differ only in width, 620 for the left halves and 832 for
    /// the right.
    /// </summary>
    private static RectTransform Page(RectTransform ui, string name, float width)
    {
        var page = RectTransform.Create(name, ui.SceneObject);
        page.SizeDelta = new Vector2(width, 600f);
        return page;
    }

    /// <summary>
    /// A tab consists of two separate pages, and both must be switched on for it to show whole.
    /// </summary>
    private static void Show((SceneObject Left, SceneObject Right) tab)
    {
        tab.Left.SetActive(true);
        tab.Right.SetActive(true);
    }
}
