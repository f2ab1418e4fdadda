using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.towns;
using Orvanel.Game.ui.towns;

namespace Orvanel.Game.ui.pick;

/// <summary>The castle choice before a run: one card per castle held; choosing or going on leads to the hero pick.</summary>
public sealed class TownSelectPopup : Component
{
    public RectTransform townPanel = null!;
    public CastleManager castleManager = null!;
    public AudioClip? selectSound;
    public AudioClip? openSound;
    public Button? castleBtn;
    public bool isArenaMode;

    /// <summary>What follows the choice in the arena: the run's unit setup.</summary>
    public Action? arenaUnitSet;

    public bool IsShowing => SceneObject.ActiveSelf;

    public void OpenStartMode()
    {
        isArenaMode = false;
        Show();
    }

    /// <summary>Opens for an arena run, whose legions start empty.</summary>
    public void Open()
    {
        isArenaMode = true;
        Show();
        LegionManager.instance?.ClearPlayerLegionData();
        LegionManager.instance?.ClearEnemyLegionData();
    }

    /// <summary>One card per castle the player holds, the one held now marked.</summary>
    public void InitSelect()
    {
        foreach (var old in townPanel.SceneObject.Children.ToList())
        {
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
        var current = SaveManager.instance!.userDataPlayer.curCastle;
        foreach (var key in castleManager.dic.Keys.Where(k => castleManager.GetCastleLv(k) > 0))
        {
            var card = CastleCard.Build(townPanel, key);
            card.image.Sprite = castleManager.GetCastleImage(key);
            card.mark.SceneObject.SetActive(key == current);
            card.lockMark.SceneObject.SetActive(false);
            Utility.SetLocalizeTerm(castleManager.GetCastleName(key), card.castleName);
            card.level.Text = PanelCastle.LevelText(castleManager.GetCastleLv(key));
            if (key == current)
                (card.frame.Outline, card.frame.OutlineWidth) = (UiTheme.Accent, 6f);
            var picked = key;
            card.button.onClick.AddListener(() => SelectTown(picked));
        }
    }

    public void SelectTown(string key)
    {
        AudioManager.PlaySoundEffect(selectSound, Vector3.Zero, 1f);
        castleManager.ChangePlayerCastle(key, true);
        if (isArenaMode && modes.ArenaModeManager.instance.IsAlive())
            modes.ArenaModeManager.instance!.curCastleKey = key;
        ClosePanel();
    }

    /// <summary>Hides the choice and goes on to the pick of the chain that opened it.</summary>
    public void ClosePanel()
    {
        SceneObject.SetActive(false);
        if (isArenaMode)
            arenaUnitSet?.Invoke();
        else
            StartModeManager.instance?.heroSelectPopup?.OpenStartMode();
    }

    private void Show()
    {
        AudioManager.PlaySoundEffect(openSound, Vector3.Zero, 1f);
        InitSelect();
        SceneObject.SetActive(true);
        SceneObject.SetAsLastSibling();
    }
}
