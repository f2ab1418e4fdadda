using System.Globalization;
using System.Text;
using Orvanel.Engine.Hosting;
using Orvanel.Game.art.backdrops;
using Orvanel.Game.data;

namespace Orvanel.Game.battle;

// The ladder's numbering and names: round and place of a stage, and the stage mode it belongs to.
public sealed partial class StageManager
{
    /// <summary>The word a hell mode's name starts with, in front of the land's name.</summary>
    public const string HellMark = "Hell";

    /// <summary>Stages per round; positive.</summary>
    public int countPerRound = 10;

    /// <summary>Rounds before the round numbers start again; positive.</summary>
    public int totalRound = 10;

    /// <summary>The stage modes, one row per mode in ladder order.</summary>
    public SingleMode singleMode = new();

    /// <summary>The look boss and raid battles show on the HUD.</summary>
    public StageLook bossModeImage = new(Biome.Abyss, Mood.HellNight);

    /// <summary>The label of 1-based stage number <paramref name="n"/>: the mode's name, then round and place ("Forest 1 - 3").</summary>
    public string GetStageText(int n)
    {
        var row = GetStageModeData(n);
        var name = row is null ? "" : StageModeName(row.Stagemode) + " ";
        return name + GetStageTextNum(n);
    }

    /// <summary>Round and place of 1-based stage number <paramref name="n"/>, "r - k"; the rounds repeat after <see cref="totalRound"/>.</summary>
    public string GetStageTextNum(int n)
    {
        var (perRound, rounds) = (Math.Max(1, countPerRound), Math.Max(1, totalRound));
        var index = Math.Max(n, 1) - 1;
        var place = index % perRound + 1;
        var round = index / perRound % rounds + 1;
        return round.ToString(CultureInfo.InvariantCulture) + " - " + place.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The mode row index of 1-based stage number <paramref name="n"/>; the last mode goes on past the table's end.</summary>
    /// <remarks>A mode's last stage is n = its count of stages, so the division is on n − 1: on n it would name the next mode there.</remarks>
    public int GetStageMode(int n) =>
        Math.Clamp((Math.Max(n, 1) - 1) / Math.Max(1, totalModeCount), 0, Math.Max(0, singleMode.dataArray.Length - 1));

    /// <inheritdoc cref="GetStageMode"/>
    public int GetStageModeIdx(int n) => GetStageMode(n);

    /// <summary>The mode row of 1-based stage number <paramref name="n"/>; null only without mode rows.</summary>
    public SingleModeData? GetStageModeData(int n) =>
        singleMode.dataArray.Length == 0 ? null : singleMode.dataArray[GetStageMode(n)];

    /// <summary>The look that pictures the mode of 1-based stage number <paramref name="n"/>.</summary>
    public StageLook GetStageModeImage(int n) => GetStageModeData(n) is { } row ? BattleBackdrops.LookOf(row.Stagemode) : StageLook.Fallback;

    /// <summary>The backdrop look of the mode of 1-based stage number <paramref name="n"/>; the same land and light as its picture.</summary>
    public StageLook GetStageModeBg(int n) => GetStageModeImage(n);

    /// <summary>The look of boss and raid battles, whatever <paramref name="n"/>.</summary>
    public StageLook GetBossModeImage(int n)
    {
        _ = n;
        return bossModeImage;
    }

    /// <summary>The backdrop round of stage index <paramref name="stageName"/>.</summary>
    public int GetStageInx(int stageName) => stageName / Math.Max(1, countPerRound) % Math.Max(1, totalRound);

    /// <summary>The shown name of a stage mode term: its translation, or "Hell" translated in front of the land's name.</summary>
    /// <remarks>The land of a hell mode goes through its own term, or the plain mode's ("Forest" or "StageForest"), before the camel case is split into words.</remarks>
    public static string StageModeName(string stagemode)
    {
        var texts = Application.Localization;
        if (!stagemode.Contains(HellMark, StringComparison.Ordinal))
            return texts.GetText(stagemode);
        var land = stagemode.Replace(HellMark, "", StringComparison.Ordinal);
        var landName = texts.HasTerm(land) ? texts.GetText(land)
            : texts.HasTerm("Stage" + land) ? texts.GetText("Stage" + land)
            : SplitWords(land);
        return texts.GetText("HellText") + " " + landName;
    }

    private static string SplitWords(string camel)
    {
        var words = new StringBuilder(camel.Length + 4);
        for (var i = 0; i < camel.Length; i++)
        {
            if (i > 0 && char.IsUpper(camel[i]) && !char.IsUpper(camel[i - 1]))
                words.Append(' ');
            words.Append(camel[i]);
        }
        return words.ToString();
    }
}
