namespace Nightjar.Desktop;

internal static class Folders
{
    /// <summary>The system's usual place for an application's per-user data.</summary>
    public static string Private =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Nightjar");

    /// <summary>The nearest "content" folder, from the program upwards: beside it when shipped, in "artifacts" when built from source.</summary>
    public static string Content
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (Path.Combine(folder.FullName, "content") is var content && Directory.Exists(content))
                    return content;
            }

            return Path.Combine(AppContext.BaseDirectory, "content");
        }
    }
}
