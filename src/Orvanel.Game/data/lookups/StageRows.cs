namespace Orvanel.Game.data;

/// <summary>The ladder's tables: a band row per <c>stagesPerBand</c> stages and a stage row per place within the band.</summary>
/// <remarks>The number of stages per band is the scene's setting; the data set is authored for as many as the stage table has rows.</remarks>
public static class StageRows
{
    /// <summary>The band size that the data set is authored for: one stage row per stage of a band.</summary>
    public static int StagesPerBand(SingleStageReward table) => table.dataArray.Length;

    /// <summary>The band row of stage <paramref name="stage"/> (0-based): row stage / stagesPerBand.</summary>
    public static SingleModeData BandOf(SingleMode table, int stage, int stagesPerBand) => TableRows.At(table, stage / stagesPerBand);

    /// <summary>The stage row of stage <paramref name="stage"/> (0-based): row stage mod stagesPerBand.</summary>
    public static SingleStageRewardData StageOf(SingleStageReward table, int stage, int stagesPerBand) =>
        TableRows.At(table, stage % stagesPerBand);

    /// <summary>A band named with "Hell" in its name is a hell band.</summary>
    public static bool IsHell(SingleModeData band) => band.Stagemode.Contains("Hell", StringComparison.Ordinal);

    /// <summary>The count that a stage row pays for the reward <paramref name="key"/>, or null when it lists no such reward.</summary>
    public static int? ClearRewardCount(SingleStageRewardData row, string key)
    {
        var index = Array.IndexOf(row.Clearrewardlist, key);
        return index >= 0 ? row.Clearrewardcount[index] : null;
    }

    /// <summary>Row 0 holds the boss mode, row 1 the raid mode.</summary>
    public static BossModeData ModeRow(BossMode table, bool raid) => TableRows.At(table, raid ? 1 : 0);
}
