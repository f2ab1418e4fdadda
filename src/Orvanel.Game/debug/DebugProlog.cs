using Orvanel.Game.core;

namespace Orvanel.Game.debug;

/// <summary>The showcase scenes start on the battle itself, not on the story.</summary>
internal static class DebugProlog
{
    /// <summary>Skips every page of the prologue when it shows; true once it has been skipped.</summary>
    public static bool Skip()
    {
        if (ZRGameManager.instance?.prologPanel is not { } prolog || !prolog.SceneObject.ActiveInHierarchy)
            return false;
        for (var i = 0; i <= prolog.prologList.Count; i++)
            prolog.Skip();
        return true;
    }
}
