using System.Text.Json.Serialization;

namespace Nightjar.Game.Data;

/// <summary>A clue, with the progress that the player has made on it.</summary>
public sealed class Clue
{
    /// <summary>The kind whose analysis yields a reason and a hypothesis.</summary>
    public const int Analyse = 1;

    /// <summary>The kind that is analysed and then put to a character.</summary>
    public const int Ask = 2;

    public const long NoFinishTime = -1;

    public string ID { get; set; } = "";

    [TextKey]
    public string NameID { get; set; } = "";

    /// <summary><see cref="Analyse"/> or <see cref="Ask"/>; any other kind shows the text of a reason already owned.</summary>
    public int AnalyzeOrAsk { get; set; }

    /// <summary>In seconds.</summary>
    public int AnalyzeTime { get; set; }

    /// <summary>Whom to ask.</summary>
    public string RoleID { get; set; } = "";
    public string ReasonID { get; set; } = "";

    [TextKey]
    public string DescribeID { get; set; } = "";

    /// <summary>The paragraph played when the result is first viewed.</summary>
    [ParagraphId]
    public string ChatID { get; set; } = "";

    public string GuessID { get; set; } = "";
    public string AskHp { get; set; } = "0";
    public string AnalyzeHp { get; set; } = "0";
    public bool isNewAsk { get; set; }
    public bool isNew { get; set; } = true;
    public List<string> AskRoles { get; set; } = [];

    /// <summary>1 once asked.</summary>
    public int StateAsk { get; set; }

    /// <summary>1 once analysed.</summary>
    public int StateAnalyze { get; set; }

    /// <summary>An analysis is running.</summary>
    public bool IsAnalyze { get; set; }

    /// <summary>The result has been viewed.</summary>
    public bool IsView { get; set; }

    /// <summary>In server seconds.</summary>
    public long ReasoningFinishTime { get; set; } = NoFinishTime;

    /// <summary>A video has already sped this analysis up.</summary>
    public bool IsLookVideo { get; set; }
}

public sealed class CluesData() : IndexedRows<Clue>(clue => clue.ID)
{
    [JsonRequired]
    public List<Clue> Clues { get; set; } = [];

    /// <summary>The ids under analysis, in the order they were started.</summary>
    public List<string> AnalyzeingClues { get; set; } = [];

    private protected override List<Clue> Rows => Clues;

    public Clue? GetClueById(string? id)
    {
        var clue = Find(id);
        if (clue is null && !id.IsNull())
            Log.Warning("----线索还没有获得------线索ID:" + id);
        return clue;
    }

    public void AddClue(Clue? clue)
    {
        if (clue is not null && AddCopy(clue))
            NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshRedIcon);
    }
}
