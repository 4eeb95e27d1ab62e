namespace Nightjar.Tool.Walk;

/// <summary>The walker's last actions, for the report of a walk that failed.</summary>
public sealed class Diary(int length = 15)
{
    private readonly Queue<string> entries = new();

    public IReadOnlyCollection<string> Entries => entries;

    public void Note(double seconds, string what)
    {
        entries.Enqueue($"{seconds,8:0.0}s  {what}");
        while (entries.Count > length)
            entries.Dequeue();
    }
}
