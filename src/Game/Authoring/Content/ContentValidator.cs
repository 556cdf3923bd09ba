using System.Text.Json;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring.Content;

/// <summary>
/// Checks the content files before the game starts: first each file's shape against its record type, then the rules
/// between the records. Every problem is reported, by file and JSON path, not just the first.
/// </summary>
public static class ContentValidator
{
    /// <summary>Every problem of the files (by name, as under Content/); empty when the game can start on them.</summary>
    public static IReadOnlyList<ContentProblem> Validate(IReadOnlyDictionary<string, string> files)
    {
        var problems = new List<ContentProblem>();
        Read(files, problems);
        return problems;
    }

    /// <summary>The content when the files have no problem; else null, with the problems added.</summary>
    internal static GameContent? Read(IReadOnlyDictionary<string, string> files, List<ContentProblem> problems)
    {
        var parts = ReadFile<PartCatalogue>(files, ContentFiles.Parts, problems);
        var bodyMap = ReadFile<Dictionary<Gender, BodyData>>(files, ContentFiles.Bodies, problems);
        var costumes = ReadFile<SpecialDataGuest>(files, ContentFiles.Costumes, problems);
        var shop = ReadFile<DataShopMain>(files, ContentFiles.Shop, problems);
        var conversations = ReadFile<DataConversation>(files, ContentFiles.Conversations, problems);
        var guestModel = ReadFile<GuestModelCapacity>(files, ContentFiles.GuestModel, problems);
        var levels = ReadFile<DataLevel>(files, ContentFiles.Levels, problems);
        var fakeNames = ReadFile<FakeName>(files, ContentFiles.FakeNames, problems);
        var pictures = ReadFile<CompletionPictureSet>(files, ContentFiles.CompletionPictures, problems);

        // A rule that needs another file runs without that part of its check when the other file did not read;
        // that file's own problems are already reported.
        var rules = new ContentRules(problems);
        var partsById = parts is null ? null : rules.Parts(parts);
        BodyData[]? bodies = null;
        if (bodyMap is not null)
        {
            rules.Bodies(bodyMap, partsById);
            if (Enum.GetValues<Gender>().All(bodyMap.ContainsKey)) bodies = [.. Enum.GetValues<Gender>().Select(g => bodyMap[g])];
        }
        if (costumes is not null) rules.Costumes(costumes, bodies);
        if (shop is not null) rules.Shop(shop, costumes);
        if (conversations is not null) rules.Conversations(conversations, ToolCatalogue.Tools);
        if (guestModel is not null) rules.GuestModel(guestModel);
        if (levels is not null) rules.Levels(levels, bodies, conversations, guestModel);
        if (fakeNames is not null) rules.FakeNames(fakeNames);
        if (pictures is not null) rules.CompletionPictures(pictures);

        if (problems.Count > 0) return null;
        return new GameContent
        {
            Levels = levels!,
            Costumes = costumes!,
            Shop = shop!,
            Bodies = bodies!,
            Parts = partsById!,
            Conversations = conversations!,
            FakeNames = fakeNames!,
            CompletionPictures = pictures!.pictures,
            GuestModel = guestModel!,
        };
    }

    static T? ReadFile<T>(IReadOnlyDictionary<string, string> files, string name, List<ContentProblem> problems) where T : class
    {
        if (!files.TryGetValue(name, out var text))
        {
            problems.Add(new ContentProblem(name, "$", "is missing"));
            return null;
        }
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            problems.Add(new ContentProblem(name, "$", "is not valid JSON: " + e.Message));
            return null;
        }
        using (document)
        {
            if (!new JsonShape(name, problems).Check(document.RootElement, typeof(T))) return null;
            try
            {
                return document.RootElement.Deserialize<T>(ContentJson.Options);
            }
            catch (JsonException e)
            {
                problems.Add(new ContentProblem(name, e.Path ?? "$", e.Message));
                return null;
            }
        }
    }
}
