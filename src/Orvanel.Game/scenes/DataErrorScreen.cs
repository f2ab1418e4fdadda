using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.data;
using Orvanel.Game.ui;

namespace Orvanel.Game.scenes;

/// <summary>Shown instead of the game when the data set is broken: which table, row and column, so it can be mended.</summary>
public static class DataErrorScreen
{
    public const string Title = "The game data has errors";
    public const int ShownErrors = 14;

    /// <summary>Shows the screen when the loaded data set is broken; a scene that gets true builds nothing else.</summary>
    public static bool ShowWhenBroken(Scene scene)
    {
        if (GameStartup.Data is not { IsValid: false } broken)
            return false;
        Build(scene, broken.Errors);
        return true;
    }

    public static void Build(Scene scene, IReadOnlyList<DataError> errors)
    {
        var root = Canvas.Create(scene, "DataErrors", sortingOrder: 1000).SceneObject.GetComponent<RectTransform>()!;
        var card = UiKit.Card(root, "Card");
        card.RectTransform.Stretch(120f, 90f, 120f, 90f);
        var title = UiKit.Text(card.RectTransform, "Title", Title, UiTheme.Title, UiTheme.Negative, bold: true);
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(1500f, 80f), new Vector2(48f, -36f), new Vector2(0f, 1f));
        var hint = UiKit.Text(card.RectTransform, "Hint",
            "Orvanel will not start on broken tables. Fix these cells in content/tables and start again; the full list is in the log.",
            UiTheme.Body, UiTheme.TextMuted);
        hint.Wrap = true;
        hint.RectTransform.Place(new Vector2(0f, 1f), new Vector2(1560f, 70f), new Vector2(48f, -120f), new Vector2(0f, 1f));
        var list = UiKit.Text(card.RectTransform, "Errors", Listing(errors), UiTheme.Body, UiTheme.Text);
        list.Wrap = true;
        list.VerticalAlignment = Engine.UI.Text.VerticalAlignment.Top;
        list.RectTransform.Stretch(48f, 40f, 48f, 210f);
    }

    /// <summary>The first errors, one a line, shown as typed; and how many more the log holds.</summary>
    public static string Listing(IReadOnlyList<DataError> errors)
    {
        var lines = errors.Take(ShownErrors).Select(e => "• " + e).ToList();
        if (errors.Count > ShownErrors)
            lines.Add($"…and {errors.Count - ShownErrors} more.");
        return Engine.UI.Text.RichText.Escape(string.Join("\n", lines));
    }
}
