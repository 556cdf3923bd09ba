namespace Nightdoor.Game.Authoring.Content;

/// <summary>Reads the content records at start-up. The files ship inside the game's assembly, so the working directory does not matter.</summary>
public static class ContentLoader
{
    const string ResourcePrefix = "Content/";
    static GameContent? shipped;

    /// <summary>The shipped content, read and checked once per run; a <see cref="ContentException"/> lists every problem.</summary>
    public static GameContent LoadOrThrow() => shipped ??= LoadOrThrow(ReadShippedFiles());

    /// <summary>Content from the given files (by name, as under Content/); a <see cref="ContentException"/> lists every problem.</summary>
    public static GameContent LoadOrThrow(IReadOnlyDictionary<string, string> files)
    {
        var problems = new List<ContentProblem>();
        return ContentValidator.Read(files, problems) ?? throw new ContentException(problems);
    }

    /// <summary>The shipped files by name; a file that is not there is left out, and the validator reports it.</summary>
    public static IReadOnlyDictionary<string, string> ReadShippedFiles()
    {
        var assembly = typeof(ContentLoader).Assembly;
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var name in ContentFiles.All)
        {
            using var stream = assembly.GetManifestResourceStream(ResourcePrefix + name);
            if (stream is null) continue;
            using var reader = new StreamReader(stream);
            files.Add(name, reader.ReadToEnd());
        }
        return files;
    }
}
