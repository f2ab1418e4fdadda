namespace Orvanel.Game.ui.shell;

public sealed partial class PanelController
{
    public void OpenShopPanel() => OpenFixed(PanelEnum.PanelShop);

    public void OpenCharactorPanel() => OpenFixed(PanelEnum.PanelHero);

    public void OpenInventoryPanel() => OpenFixed(PanelEnum.PanelCollection);

    public void OpenSettingPanel() => OpenFixed(PanelEnum.PanelSetting);

    public void OpenStagePanel() => OpenFixed(PanelEnum.PanelStage);

    public void OpenSkillPanel() => OpenFixed(PanelEnum.PanelSkill);

    public void OpenItemPanel() => OpenFixed(PanelEnum.PanelItem);

    public void OpenDungeonPanel() => OpenFixed(PanelEnum.PanelDungeon);

    public void OpenLvPassPanel() => OpenFixed(PanelEnum.PanelLvPass);

    /// <summary>The opener of a panel by its number, as the menu bar's buttons call them.</summary>
    public void Open(PanelEnum panel)
    {
        Action opener = panel switch
        {
            PanelEnum.PanelShop => OpenShopPanel,
            PanelEnum.PanelHero => OpenCharactorPanel,
            PanelEnum.PanelCollection => OpenInventoryPanel,
            PanelEnum.PanelSetting => OpenSettingPanel,
            PanelEnum.PanelStage => OpenStagePanel,
            PanelEnum.PanelSkill => OpenSkillPanel,
            PanelEnum.PanelItem => OpenItemPanel,
            PanelEnum.PanelDungeon => OpenDungeonPanel,
            PanelEnum.PanelLvPass => OpenLvPassPanel,
            _ => SetGame,
        };
        opener();
    }

    // The panel covers the battlefield, so its camera rests until the next return home. A second tap on the opener
    // of the panel shown leaves it be: hiding and reopening it would slide it again and register it twice.
    private void OpenFixed(PanelEnum panel)
    {
        if (panelNum == (int)panel && Panel(panelNum) is { SceneObject.ActiveSelf: true })
            return;
        HideAllPanel();
        SetCamera(false);
        SetPanelNum((int)panel);
        Panel((int)panel)?.Open();
        SetStatus(StatusState.ForOpener(panel));
    }
}
