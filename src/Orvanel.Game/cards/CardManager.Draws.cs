using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.data;
using Orvanel.Game.ui;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    /// <summary>The message a draw from an empty draw list shows.</summary>
    public const string SkillDrawEmptyTerm = "SkillDrawEmpty";

    /// <summary>The message a draw the player can't pay for shows.</summary>
    public const string SkillDrawShortTerm = "SkillDrawShort";

    /// <summary>Pays <paramref name="price"/>, then draws <paramref name="n"/> skill cards and saves; null, spending nothing, when the draw can't happen.</summary>
    /// <remarks>Paying comes before the draw and its save, so the save holds both and no unpaid card is ever kept.</remarks>
    public List<Rewards>? BuyRandomSkill(int n, ButtonCost price)
    {
        if (!CanDrawSkill())
            return null;
        if (!price.UseCost())
        {
            Tell(SkillDrawShortTerm);
            return null;
        }
        return GetRandomSkill(n);
    }

    // Each drawable skill card stands once per copy its grade gets, so rarer grades come up less often.
    private void MakeRandomList()
    {
        var copiesByGrade = GoogleDataManager.instance!.GetGeneralValue<List<float>>("RandomSkillPer");
        randomList = [];
        foreach (var row in cardDB.dataArray)
        {
            if (row.Cardgroup != "PlayerCard" || row.Weight <= 0)
                continue;
            var copies = (uint)row.Cardgrade < (uint)copiesByGrade.Count ? (int)copiesByGrade[row.Cardgrade] : 0;
            for (var i = 0; i < copies; i++)
                randomList.Add(row.Cardname);
        }
        if (randomList.Count == 0)
            Log.Warning("No skill card can be drawn: no PlayerCard row with a Weight above 0 gets a copy from General \"RandomSkillPer\".");
    }

    private bool CanDrawSkill()
    {
        if (randomList.Count > 0)
            return true;
        Tell(SkillDrawEmptyTerm);
        return false;
    }

    private static void Tell(string term)
    {
        if (UIMessage.instance.IsAlive())
            UIMessage.instance!.DisplayMessage(Application.Localization.GetText(term), null, false);
    }
}
