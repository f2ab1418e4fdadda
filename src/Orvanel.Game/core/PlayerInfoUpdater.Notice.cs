using System.Globalization;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.UI;
using Orvanel.Game.data;

namespace Orvanel.Game.core;

public sealed partial class PlayerInfoUpdater
{
    /// <summary>Shows the level-up notice for six seconds, starting again if one is showing.</summary>
    public void ShowLevelUpNotice()
    {
        StopAllTasks();
        StartTask(OffAfter(6f));
    }

    /// <summary>Hides the level-up notice at once.</summary>
    public void HideLevelUpNotice()
    {
        StopAllTasks();
        levelUpPanel?.SetActive(false);
    }

    public bool LevelUpNoticeShowing => levelUpPanel is { ActiveSelf: true };

    /// <summary>The timed level-up notice in game time: fades in over 1 s, stays <paramref name="sec"/> seconds, fades out.</summary>
    public IEnumerator<Wait> OffAfter(float sec)
    {
        var graphics = new List<Graphic>();
        if (levelUpPanel is { ActiveInHierarchy: true } panel)
            panel.GetComponentsInChildren(graphics);
        var level = SaveManager.instance?.userDataPlayer.userLv ?? 1;
        lvText?.SetActive(true);
        if (lvText is { Children.Count: > 0 } caption && caption.Children[0].GetComponent<Label>() is { } label)
        {
            Utility.SetLocalizeAddLocalize(label);
            // A term without a text arrives as null, which leaves just the level, such as "Lv.
            // 12".
            label.Text = NoticeText(level, Translate(PlayerLevels.LevelUpNoticeTerm(Data().playerCardType, level)));
        }
        levelUpPanel?.SetActive(true);
        foreach (var step in Fade(graphics, 0f, 1f))
            yield return step;
        yield return Wait.Seconds(sec);
        foreach (var step in Fade(graphics, 1f, 0f))
            yield return step;
        // ShowLevelUp's check for the banner reads this panel's ActiveSelf, so it turns false
        // here.
        levelUpPanel?.SetActive(false);
    }

    /// <summary>The notice's caption: "Lv. L" and the level's line unless it has none.</summary>
    public static string NoticeText(int level, string? translation) =>
        "Lv. " + level.ToString(CultureInfo.InvariantCulture)
        + (string.IsNullOrEmpty(translation) || translation == "null" ? "" : " " + translation);

    private static IEnumerable<Wait> Fade(List<Graphic> graphics, float from, float to)
    {
        for (var t = 0f; t < 1f; t += Time.deltaTime)
        {
            foreach (var g in graphics)
                g.Alpha = from + (to - from) * t;
            yield return Wait.NextFrame;
        }
        // The loop ends before t reaches 1: steps of 0.4 s draw 0, 0.4 and 0.8, so the exact end
        // value is set here.
        foreach (var g in graphics)
            g.Alpha = to;
    }

    private static string? Translate(string term) =>
        Application.Localization.HasTerm(term) ? Application.Localization.GetText(term) : null;
}
