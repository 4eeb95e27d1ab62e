namespace Nightjar.Game.Story;

/// <summary>Paragraphs played one after another. A chain that was cut short goes on where it stopped.</summary>
public sealed class ChatChain(params string[] paragraphIds)
{
    private int chat_index;

    public bool IsWatched => paragraphIds.Length == 0 || GameDataManager.Instance.GetWatchChatData(paragraphIds[^1]);

    public void Play(Action? ended)
    {
        if (chat_index == paragraphIds.Length)
            return;
        GameFactory.StartChat(paragraphIds[chat_index], _ =>
        {
            if (++chat_index < paragraphIds.Length)
                Play(ended);
            else
                ended?.Invoke();
        });
    }
}
