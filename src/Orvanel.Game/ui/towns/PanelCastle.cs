/*
 * Lists the catalogue's castles as cards and shows the picked one in the info pane, where it can
 * be unlocked or chosen. InitPanel rebuilds the cards and blanks the pane; OnClickBtn then
 * outlines the picked card, sets up the buttons and has UpdateInfo fill in pictures and texts. A
 * successful unlock or a choice goes through the castle manager, repeats both steps so the cards
 * show the new state, and raises CastleChanged last. The widgets come from Build, which must have
 * run before the panel opens.
 */
using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.towns;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.tutorial;

namespace Orvanel.Game.ui.towns;

/// <summary>The castle panel: every castle of the catalogue, and the one picked shown with its unlock or its choice.</summary>
public sealed partial class PanelCastle : PanelBase
{
    public CastleManager castleManager = null!;
    public RectTransform castlePanel = null!;
    public AudioClip? unlockSound;
    public AudioClip? changeSound;
    public Button skillBtn = null!;
    public Button selectBtn = null!;
    public Button unlockBtn = null!;
    public Label castleName = null!;
    public Label castleDesc = null!;
    public Label castleSkillName = null!;
    public Image castleSkillImage = null!;
    public Image castleImage = null!;
    /// <summary>
    /// Stands in both picture slots while no castle of the catalogue is shown.
    /// </summary>
    public Sprite? nullImg;

    /// <summary>The cards of the last build by castle key.</summary>
    public Dictionary<string, CastleCard> cards = new(StringComparer.Ordinal);

    /// <summary>Raised after a castle is unlocked or chosen.</summary>
    public event Action? CastleChanged;

    public override void Open()
    {
        TutorialManager.Disable("tutorialCastleBtn");
        TutorialManager.Next("tutorialCastleUpgrade");
        InitPanel();
        // Comes after InitPanel, which replaces the cards and blanks the pane; in the other order
        // the outline and the texts would be lost.
        OnClickBtn(SaveManager.instance!.userDataPlayer.curCastle);
        base.Open();
    }

    // Back to the panel it was opened from, not to the game view.
    public override void Close() => ClosePopup();

    public void InitPanel()
    {
        cards.Clear();
        // Walks a copy of the child list, as destroying children may change the list itself. Each
        // card is hidden first, so it can't show beside its replacement.
        foreach (var old in castlePanel.SceneObject.Children.ToList())
        {
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
        var current = SaveManager.instance!.userDataPlayer.curCastle;
        foreach (var key in castleManager.dic.Keys)
        {
            var card = CastleCard.Build(castlePanel, key);
            card.image.Sprite = castleManager.GetCastleImage(key);
            card.mark.SceneObject.SetActive(key == current);
            Utility.SetLocalizeTerm(castleManager.GetCastleName(key), card.castleName);
            // Level 0 means locked: the card gets the lock mark, a darkened picture and the
            // "CastleLocked" term in place of a level such as "Lv.3".
            var lv = castleManager.GetCastleLv(key);
            card.lockMark.SceneObject.SetActive(lv == 0);
            card.image.Color = lv == 0 ? new Color(0.45f, 0.45f, 0.5f, 1f) : Color.white;
            if (lv != 0)
                card.level.Text = LevelText(lv);
            else
                Utility.SetLocalizeTerm("CastleLocked", card.level);
            var picked = key;
            card.button.onClick.AddListener(() => OnClickBtn(picked));
            cards[key] = card;
        }
        // Blanks the pane but leaves the select and unlock buttons as they were, so a caller
        // follows with OnClickBtn to set them for a castle.
        UpdateInfo("");
    }

    public void OnClickBtn(string key)
    {
        foreach (var (cardKey, card) in cards)
            (card.frame.Outline, card.frame.OutlineWidth) = cardKey == key ? (UiTheme.Accent, 6f) : (UiTheme.Edge, 3f);
        // A castle that can't be unlocked yet still shows its button and cost, only disabled.
        unlockBtn.Interactable = castleManager.CanUnlock(key);
        // The buttons serve whichever castle is picked, so the last pick's listeners must go
        // first; otherwise one click would also act on castles picked earlier.
        skillBtn.onClick.RemoveAllListeners();
        selectBtn.onClick.RemoveAllListeners();
        unlockBtn.onClick.RemoveAllListeners();
        var lv = castleManager.GetCastleLv(key);
        var held = lv != 0;
        // A key outside the catalogue gets no unlock button, and UpdateInfo below hides the level
        // button for it too.
        unlockBtn.SceneObject.SetActive(!held && castleManager.dic.ContainsKey(key));
        skillBtn.SceneObject.SetActive(held);
        // The castle in use keeps its level button but can't be chosen again.
        selectBtn.SceneObject.SetActive(held && key != SaveManager.instance!.userDataPlayer.curCastle);
        if (held)
        {
            CaptionOf(skillBtn).Text = LevelText(lv);
            selectBtn.onClick.AddListener(() => ChangeCastle(key));
        }
        else
        {
            CaptionOf(unlockBtn, "Cost").Text = "x" + castleManager.castleUnlockCost.ToString(CultureInfo.InvariantCulture);
            unlockBtn.onClick.AddListener(() => UnlockCastle(key));
        }
        UpdateInfo(key);
    }

    public void UpdateInfo(string key)
    {
        if (key.Length == 0 || !castleManager.dic.ContainsKey(key))
        {
            (castleImage.Sprite, castleSkillImage.Sprite) = (nullImg, nullImg);
            foreach (var label in new[] { castleName, castleDesc, castleSkillName })
            {
                // Term and text are both emptied, the text last, so none of the previous castle's
                // words remain.
                Utility.SetLocalizeTerm("", label);
                label.Text = "";
            }
            skillBtn.SceneObject.SetActive(false);
            return;
        }
        castleImage.Sprite = castleManager.GetCastleImage(key);
        castleSkillImage.Sprite = castleManager.GetCastleSkillImage(key);
        Utility.SetLocalizeTerm(castleManager.GetCastleName(key), castleName);
        Utility.SetLocalizeTerm(castleManager.GetCastleDesc(key), castleDesc);
        Utility.SetLocalizeTerm(castleManager.GetCastleSkillName(key), castleSkillName);
    }

    public void UnlockCastle(string key)
    {
        // A refused unlock ends here, with no sound, redraw or event.
        if (!castleManager.UnlockCastle(key))
            return;
        AudioManager.PlaySoundEffect(unlockSound, Vector3.Zero, 1f);
        InitPanel();
        OnClickBtn(key);
        CastleChanged?.Invoke();
    }

    /// <summary>
    /// Makes no check of its own that the castle is held; the select button that leads here shows
    /// only for a held castle not in use.
    /// </summary>
    public void ChangeCastle(string key)
    {
        AudioManager.PlaySoundEffect(changeSound, Vector3.Zero, 1f);
        // Has to precede InitPanel, which reads the current castle from the save to place its
        // mark.
        castleManager.ChangePlayerCastle(key, true);
        InitPanel();
        OnClickBtn(key);
        CastleChanged?.Invoke();
    }

    public static string LevelText(int lv) => "Lv." + lv.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Finds the label among the button's children by name, and throws if the child or its label is
    /// missing.
    /// </summary>
    private static Label CaptionOf(Button button, string name = "Caption") =>
        button.SceneObject.FindChild(name)?.GetComponent<Label>() ?? throw new InvalidOperationException($"The button {button.SceneObject.Name} has no {name} label.");
}
