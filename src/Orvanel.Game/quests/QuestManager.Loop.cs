using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Game.core;

namespace Orvanel.Game.quests;

// Past the chain the quests are drawn from the rows marked to repeat; the one just claimed may come again.
public sealed partial class QuestManager
{
    private readonly List<int> _loopRows = [];
    private bool _toldNoLoop;

    private void PickLoop(SaveManager.UserDataPlayer player)
    {
        isLoopQuest = true;
        player.isQuestLoop = true;
        _loopRows.Clear();
        for (var i = 0; i < Rows.Count; i++)
        {
            if (Rows[i].Repeat == 1)
                _loopRows.Add(i);
        }
        // The table check refuses a chain without loop quests; one that slips through ends the popup instead.
        if (_loopRows.Count == 0)
        {
            curQuest = null;
            popUpPanel?.SetActive(false);
            if (!_toldNoLoop)
                Log.Warning("Quests: no row of the Quest table repeats, so the chain ends here.");
            _toldNoLoop = true;
            return;
        }
        var picked = Rows[_loopRows[Application.Random.Range(0, _loopRows.Count)]];
        curQuest = picked;
        curQuestIdx = FirstLike(picked);
        player.curQuestNumber = curQuestIdx;
    }

    // The saved index is that of the first row with the same name and repeat mark.
    private int FirstLike(data.QuestData row)
    {
        for (var i = 0; i < Rows.Count; i++)
        {
            if (Rows[i].Repeat == row.Repeat && Rows[i].Questname == row.Questname)
                return i;
        }
        return 0;
    }

    private bool IsLoopRow(int index) => index >= 0 && index < Rows.Count && Rows[index].Repeat == 1;
}
