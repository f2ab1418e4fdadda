/*
 * Builds and fills one line of the upgrade list. HeroUpgradePanel.InitPanel calls Build, then Show
 * for the texts, then SetLevelUp for the button, and it makes new rows after a change instead of
 * refilling the old ones. The row keeps no level or cap as numbers; a click only runs the handler
 * it was given.
 */
using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.heroes;

/// <summary>One upgrade card of a hero: level against its cap, the stat's name, what it gives, and the button that raises it.</summary>
public sealed class HeroUpgradeRow : Component
{
    public const float Height = 84f;

    public Label level = null!;
    public Label cardName = null!;
    public Label desc = null!;
    public Button levelUp = null!;

    public static HeroUpgradeRow Build(RectTransform parent, string name)
    {
        var face = UiKit.Panel(parent, name, UiTheme.Surface, UiTheme.ControlRadius);
        // The width is left at zero because the parent list controls it; the height has to be set
        // here.
        face.RectTransform.SizeDelta = new Vector2(0f, Height);
        (face.Outline, face.OutlineWidth) = (UiTheme.Edge.WithAlpha(0.5f), 2f);
        var row = face.SceneObject.AddComponent<HeroUpgradeRow>();
        var root = face.RectTransform;
        // The texts span 10 to 120, 130 to 460 and 470 to 770, and the button takes the last 134
        // units, so a row narrower than 904 would make them overlap.
        row.level = UiKit.Text(root, "Level", "", UiTheme.Body, UiTheme.Accent, TextAlignment.Center, bold: true);
        row.level.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(110f, Height), new Vector2(10f, 0f), new Vector2(0f, 0.5f));
        row.cardName = UiKit.Text(root, "Name", "", UiTheme.Body, UiTheme.Text, bold: true);
        row.cardName.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(330f, Height), new Vector2(130f, 0f), new Vector2(0f, 0.5f));
        row.cardName.AutoSize = true;
        row.desc = UiKit.Text(root, "Desc", "", UiTheme.Small, UiTheme.TextMuted);
        row.desc.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(300f, Height), new Vector2(470f, 0f), new Vector2(0f, 0.5f));
        row.desc.AutoSize = true;
        row.levelUp = UiKit.Button(root, "LevelUp", "+", UiTheme.Positive);
        row.levelUp.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0.5f), new Vector2(120f, 60f), new Vector2(-14f, 0f), new Vector2(1f, 0.5f));
        TermCaptions.Caption(row.levelUp).FontSize = UiTheme.Heading;
        return row;
    }

    /// <summary>
    /// The description comes ready made: InitPanel describes at least level 1, so a card at 0/5
    /// already tells what its first point gives.
    /// </summary>
    public void Show(string upgrade, int cur, int cap, string description)
    {
        level.Text = cur.ToString(CultureInfo.InvariantCulture) + "/" + cap.ToString(CultureInfo.InvariantCulture);
        level.Color = cur >= cap ? UiTheme.Positive : UiTheme.Accent;
        cardName.Text = HeroCardTile.StatName(upgrade);
        desc.Text = description;
    }

    /// <summary>Shows the level-up button bound to <paramref name="onClick"/>, or hides it with no handler for null.</summary>
    public void SetLevelUp(Action? onClick)
    {
        // Clearing first keeps a click from also running an older handler when the row is bound
        // again.
        levelUp.onClick.RemoveAllListeners();
        levelUp.SceneObject.SetActive(onClick is not null);
        if (onClick is not null)
            levelUp.onClick.AddListener(onClick);
    }
}
