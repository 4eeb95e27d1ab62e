namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>The brass grille in the screen. Whoever speaks into it, Mother answers in the same words and the same breath.</summary>
public sealed class M7MimaSay : Behaviour
{
    private const string FirstAnswer = "S8012";
    private const string SameAnswer = "S8013";

    public void Btn_TextSay()
    {
        if (GameDataManager.Instance.GetWatchChatData(FirstAnswer))
            GameFactory.StartChat(SameAnswer);
        else
            GameFactory.StartChat(FirstAnswer, _ => GameFactory.StartChat(SameAnswer));
    }
}
