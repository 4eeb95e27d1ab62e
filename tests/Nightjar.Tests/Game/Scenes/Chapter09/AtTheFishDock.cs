using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter09;

/// <summary>Chapter 9's test chapter past the drive down and the yard's opening words, with a way to quit and come back.</summary>
public abstract class AtTheFishDock : InStory
{
    protected const int FishDock = 8;

    protected override int Here => FishDock;

    protected AtTheFishDock()
    {
        Data.LastMission = FishDock;
        OpenChapter(FishDock);
        Data.SaveOperationData("M9StartAnimPanel");
        Data.SaveWatchChatData("S9003");
        Reopen();
        Listen();
    }

    protected static Node Panel(string name) => Missions.GetPanelByName(name)!.Node;

    /// <summary>As a save stands once the police have had them on the floor, and, unless told otherwise, let them back.</summary>
    protected static void SaveThePoliceDone(bool letBack = true)
    {
        Array.ForEach(["S9004", "S9005", "S90051", "S9007"], Data.SaveWatchChatData);
        if (letBack)
            Data.SaveWatchChatData("S9006");
        foreach (var done in new[] { "M9冰窖Panel", "M9FactoryDone", "M9IceCellarOutDone" })
            Data.SaveOperationData(done);
        Data.SaveData("M9IceCellarPanelOpenCount", "1");
    }
}
