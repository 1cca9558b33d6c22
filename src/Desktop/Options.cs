namespace Murvilla.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Reply">Text to print in place of playing.</param>
public sealed record Options(string DataFolder, string? Reply = null)
{
    const string DataOption = "--data-dir";

    public static string Version => $"Murvilla {typeof(Options).Assembly.GetName().Version!.ToString(3)}";

    static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Murvilla");

    static string Help => $"""
        Usage: Murvilla [options]

          {DataOption} DIR   keep the save, the settings and the logs in DIR, not in {UsualDataFolder}
          --version        print the version
          --help           print this text
        """;

    /// <exception cref="StartupException">An option is unknown or lacks its value, or the data folder is a file.</exception>
    public static Options Parse(params string[] arguments)
    {
        var options = new Options(UsualDataFolder);
        for (int i = 0; i < arguments.Length; i++)
        {
            options = arguments[i] switch
            {
                "--help" or "-h" => options with { Reply = Help },
                "--version" => options with { Reply = Version },
                DataOption when IsFolder(arguments.ElementAtOrDefault(i + 1)) => options with { DataFolder = arguments[++i] },
                DataOption => throw new StartupException($"{DataOption} needs a folder, as in: {DataOption} saves"),
                var unknown => throw new StartupException($"Unknown option \"{unknown}\". Run with --help to see the options."),
            };
        }

        if (FileInTheWayOf(options.DataFolder) is { } file)
            throw new StartupException($"{file} is a file, not a folder. Choose a folder with {DataOption}, as in: {DataOption} saves");
        return options;
    }

    /// <summary>The file, if any, that stands where the folder or one of the folders above it should be.</summary>
    static string? FileInTheWayOf(string folder)
    {
        for (string? path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path)) return path;
            if (Directory.Exists(path)) return null;
        }

        return null;
    }

    static bool IsFolder(string? argument) => !string.IsNullOrWhiteSpace(argument) && !argument.StartsWith("--");
}
