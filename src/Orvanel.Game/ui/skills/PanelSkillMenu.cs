using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.skills;

/// <summary>The skill menu: skill draws, the skills by type with their equip slots, and the card collection's tabs.</summary>
[Requires(typeof(CardManager), typeof(GoogleDataManager))]
public sealed partial class PanelSkillMenu : PanelBase
{
    /// <summary>The draws each button makes, and the single draws it is priced at.</summary>
    public static readonly (int Draws, int PricedAs)[] DrawSizes = [(1, 1), (10, 9), (100, 90)];

    /// <summary>The panel's body, tinted per tab.</summary>
    public Image? bg;

    private int selectedMenu;

    /// <summary>One page per tab, by tab index.</summary>
    public List<PanelBase> listMenu = [];

    /// <summary>The body's tint per tab, by tab index.</summary>
    public List<Engine.Rendering.Color> listMenuBg = [];

    public ButtonCost? getSkill1;
    public ButtonCost? getSkill10;
    public ButtonCost? getSkill100;
    public List<SkillGroup> skillGroup = [];
    public List<SkillEquipPanel> equipedPanels = [];

    /// <summary>Shows what a draw gave, told by the card manager's draw itself.</summary>
    public SkillDrawPopup? drawPopup;

    /// <summary>The tab buttons, lit while their tab is shown.</summary>
    public List<Button> tabButtons = [];

    /// <summary>The tab open now.</summary>
    public int SelectedMenu => selectedMenu;

    public override void Open()
    {
        OnClickMenu(selectedMenu);
        base.Open();
    }

    protected override void OnEnable() => InitPanel();

    public void InitPanel()
    {
        drawPopup?.Listen(CardManager.instance!);
        OnClickMenu(selectedMenu);
    }

    /// <summary>Shows tab <paramref name="idx"/>; an index past the pages shows the first.</summary>
    public void OnClickMenu(int idx)
    {
        selectedMenu = idx >= 0 && idx < listMenu.Count ? idx : 0;
        foreach (var page in listMenu)
            page.SceneObject.SetActive(false);
        if (selectedMenu < listMenu.Count)
            listMenu[selectedMenu].Open();
        if (bg is not null && selectedMenu < listMenuBg.Count)
            bg.Color = listMenuBg[selectedMenu];
        for (var i = 0; i < tabButtons.Count; i++)
            TabLook.Mark(tabButtons[i], i == selectedMenu);
        UpdateTapBtns();
    }

    /// <summary>Rebuilds every skill group, then every equip panel.</summary>
    public void RefreshSkills()
    {
        foreach (var group in skillGroup)
            group.InitSkillPanel();
        foreach (var panel in equipedPanels)
            panel.InitSkillPanel();
    }

    private void UpdateTapBtns()
    {
        var data = GoogleDataManager.instance!;
        var price = data.GetGeneralValue<int>("RandomSkillCost");
        var currency = data.GetGeneralValue<string>("RandomSkillCost");
        ButtonCost?[] buttons = [getSkill1, getSkill10, getSkill100];
        for (var i = 0; i < buttons.Length; i++)
        {
            if (buttons[i] is not { } button)
                continue;
            var (draws, pricedAs) = DrawSizes[i];
            (button.info.cost, button.info.count, button.info.costType) = (price * pricedAs, draws, currency);
            button.UpdateBtnInfo(true);
            var face = button.GetComponent<Button>()!;
            face.onClick.RemoveAllListeners();
            face.onClick.AddListener(() => Draw(button, draws));
        }
    }

    // One operation checks and pays the price before drawing, so a short purse draws and spends nothing.
    private void Draw(ButtonCost button, int draws)
    {
        if (CardManager.instance!.BuyRandomSkill(draws, button) is null)
            return;
        RefreshSkills();
        UpdateTapBtns();
    }
}
