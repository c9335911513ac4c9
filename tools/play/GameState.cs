using System.Text.Json.Nodes;

namespace quorvel.tools;

/// <summary>What the steps `state` and `expect` can see of the game.</summary>
public static class GameState
{
    public static JsonObject Read(PlaySession session)
    {
        var state = new JsonObject { ["scene"] = session.IsRunning ? Scenes.Current : "", ["errors"] = session.Log.ErrorCount };
        return state;
    }
}
