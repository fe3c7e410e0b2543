using Orosi.Game.PlayerAids;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>
/// One answer of a video conversation as a room writes it: its video, its question and what hearing it does.
/// The frame gathers the answers under its character in the order they are written, answer 1 first, so that a
/// room lists them one by one instead of keeping the frame's lists in step by hand.
/// </summary>
public class ConversationAnswer : Behaviour
{
    /// <summary>The answer's video object, with its fade and its voice.</summary>
    public SceneObject? Video;

    /// <summary>The answer's movie.</summary>
    public Movie? Movie;

    /// <summary>Its question button set.</summary>
    public dialugeButtonRelaser? Buttons;

    /// <summary>The movie's end hook.</summary>
    public TestMobileTexture? EndHook;

    /// <summary>The stem of its watched-state keys.</summary>
    public string Key = "";

    /// <summary>A key set when it is first heard; empty for none.</summary>
    public string KeyAfter = "";

    /// <summary>Offered only once its key stem followed by "missionended" is 1.</summary>
    public bool WaitsForStory;

    /// <summary>Advance the objective card when it is first heard.</summary>
    public bool NextCard;

    /// <summary>Shown when it is first heard.</summary>
    public SceneObject? Shows;

    /// <summary>The follow-up run when it is first heard; 0 for none.</summary>
    [OrderNumber(OrderKind.Conversation)]
    public int Order;
}
