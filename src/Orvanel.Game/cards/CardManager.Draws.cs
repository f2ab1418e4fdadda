using Orvanel.Engine.Scenes;
using Orvanel.Game.data;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    // Each drawable skill card stands once per copy its grade gets, so rarer grades come up less often.
    private void MakeRandomList()
    {
        var copiesByGrade = GoogleDataManager.instance.IsAlive()
            ? GoogleDataManager.instance!.GetGeneralValue<List<float>>("RandomSkillPer")
            : throw new InvalidOperationException("The skill draw list needs a GoogleDataManager in the scene.");
        randomList = [];
        foreach (var row in cardDB.dataArray)
        {
            if (row.Cardgroup != "PlayerCard" || row.Weight <= 0)
                continue;
            var copies = (int)copiesByGrade[row.Cardgrade];
            for (var i = 0; i < copies; i++)
                randomList.Add(row.Cardname);
        }
    }
}
