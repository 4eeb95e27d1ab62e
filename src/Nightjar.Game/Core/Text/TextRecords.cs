namespace Nightjar.Game.Core.Text;

/// <summary>An interface text. The table has room for four more languages than the game offers.</summary>
public class LanguageModel
{
    public string ID { get; set; } = "";
    public string Ch { get; set; } = "";
    public string En { get; set; } = "";
    public string Ge { get; set; } = "";
    public string Ru { get; set; } = "";
    public string Fr { get; set; } = "";
    public string Ja { get; set; } = "";
    public string Rok { get; set; } = "";
}

/// <summary>A line of dialogue.</summary>
public sealed class ChatText : LanguageModel
{
    /// <summary>The speaker; "0" for nobody.</summary>
    public string RoleID { get; set; } = "";

    /// <summary>The author's note.</summary>
    public string Des { get; set; } = "";

    public string FaceType { get; set; } = "";

    /// <summary>Anything but empty shakes the screen.</summary>
    public string Shake { get; set; } = "";

    /// <summary>Anything but empty puts the speaker on the other side, so that the portrait leaves uncovered what a lesson is showing.</summary>
    public string Across { get; set; } = "";
}

public sealed class LanguageData
{
    public List<LanguageModel> LanguageText { get; set; } = [];
}

/// <summary>Each of the three dialogue tables fills only the list of its own name.</summary>
public sealed class ChatsData
{
    public List<ChatText> ChatsText { get; set; } = [];
    public List<ChatText> ChatsText2 { get; set; } = [];
    public List<ChatText> ChatsText3 { get; set; } = [];
}

/// <summary>A text in the current language, with how it is acted if it is a line of dialogue.</summary>
internal sealed record TextsData(string text, string faceType = "", string Shake = "", string Across = "");
