/*
 * Checks the game's JSON content from three sides: what the validator refuses, how enums are
 * written and read, and whether the shipped content keeps its design rules. The refusal tests
 * share one path: copy the shipped files into a dictionary of file name to text, spoil chosen
 * nodes through Edit, run ContentValidator.Validate, and compare the reported file, path and
 * message. Since the shipped files pass on their own, each problem reported after an edit comes
 * from that edit. The remaining tests load the real content with ContentLoader.LoadOrThrow and
 * check its numbers, or build a DataManager from it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Content;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Data;

/// <summary>
/// Test classes that share an xunit collection don't run in parallel with each other. That matters
/// here because DataManager.Instance and PrefsSave are static, so two tests running at once would
/// see each other's state.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// xunit creates a new instance of the class for each test case, so each case gets its own
    /// fixture and Dispose ends it.
    /// </summary>
    readonly GameFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void TheShippedContentPassesTheValidator()
    {
        var problems = ContentValidator.Validate(ContentLoader.ReadShippedFiles());
        // The joined problem list is the failure message, so a failing run shows what is wrong in
        // the content and not just that the count isn't zero.
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
        Assert.NotEmpty(ContentLoader.LoadOrThrow().Levels.level);
    }

    [Fact]
    public void BrokenContentIsRefusedWithEveryProblemByFileAndPath()
    {
        // The edits go into a copy, so the dictionary that ReadShippedFiles returned keeps its
        // entries.
        var files = new Dictionary<string, string>(ContentLoader.ReadShippedFiles());
        // Edit parses the text it finds, so the edits have to come before fakenames.json is made
        // unreadable and guest-model.json is removed below.
        Edit(files, ContentFiles.Levels, root =>
        {
            root["level"]![0]!["listCharacter"]![0]!["costumeConfig"]!["idhair"] = 999;
            root["level"]![1]!["listCharacter"] = new JsonArray();
        });
        Edit(files, ContentFiles.Shop, root => root["shopSkinMales"]![1]!["type"] = "Free");
        // This one edit causes two problems. Row 1 is reported for its new key, and the list as a
        // whole is reported because no costume is left with the key "KidNapper".
        Edit(files, ContentFiles.Costumes, root => root["specialIdCostumer"]![1]!["key"] = "Bribe");
        Edit(files, ContentFiles.Bodies, root =>
        {
            // The two body edits fail for different reasons: "hair_nope" isn't a part at all,
            // while "pants_jeans_denim" is an existing part put in the list of another slot. Both
            // replace an entry, so the lists keep their lengths and the index checks against them
            // don't shift.
            root["Male"]!["hair"]![3] = "hair_nope";
            root["Female"]!["shirt"]![0] = "pants_jeans_denim";
        });
        // The value is a comma-separated list in which the first name is valid and the second is
        // misspelt. The message must quote just "Tatoos", which shows that the names are checked
        // one by one.
        Edit(files, ContentFiles.Conversations, root => root["inGameplayGuestNormal"]![0]!["TypeGameplay"] = "CarryingIllegalItems, Tatoos");
        Edit(files, ContentFiles.CompletionPictures, root => root["pictures"]![2]!.AsObject().Remove("fontSize"));
        // Text that can't be parsed has no inner path to point at, so the problem is reported at
        // the root, "$". The removed file below is reported the same way.
        files[ContentFiles.FakeNames] = "{ \"fakeName\": [ }";
        files.Remove(ContentFiles.GuestModel);

        var problems = ContentValidator.Validate(files);

        // Nine of the edits give one problem each and the costume edit gives two, which makes
        // eleven. The paths are sorted ordinally first, so this test doesn't depend on the order
        // in which the validator visits the files. Comparing the full list also fails on any
        // extra, follow-on problem.
        Assert.Equal(
            [
                "bodies.json $.Female.shirt[0]",
                "bodies.json $.Male.hair[3]",
                "completion.json $.pictures[2].fontSize",
                "conversations.json $.inGameplayGuestNormal[0].TypeGameplay",
                "costumes.json $.specialIdCostumer",
                "costumes.json $.specialIdCostumer[1].key",
                "fakenames.json $",
                "guest-model.json $",
                "levels.json $.level[0].listCharacter[0].costumeConfig.idhair",
                "levels.json $.level[1].listCharacter",
                "shop.json $.shopSkinMales[1].type",
            ],
            problems.Select(p => p.File + " " + p.Path).Order(StringComparer.Ordinal));
        Assert.Contains(problems, p => p.Message.Contains("\"hair_nope\", which parts.json does not have", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Message.Contains("the pants part \"pants_jeans_denim\" in a shirt list", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Message.StartsWith("unknown TypeGameplay \"Tatoos\"", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Message.StartsWith("unknown TypeItemShopMain \"Free\"", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Message.StartsWith("is 999, outside the 42 hair of the Male body", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Message.Contains("no costume with the key \"KidNapper\"", StringComparison.Ordinal));

        // Loading the same files must fail with the same number of problems, so the loader can't
        // stop at the first one. The exception message carries them as "file path: message".
        var refused = Assert.Throws<ContentException>(() => ContentLoader.LoadOrThrow(files));
        Assert.Equal(problems.Count, refused.Problems.Count);
        Assert.Contains("shop.json $.shopSkinMales[1].type: unknown TypeItemShopMain \"Free\"", refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ShapeFaultsAreNamedPrecisely()
    {
        var files = new Dictionary<string, string>(ContentLoader.ReadShippedFiles());
        Edit(files, ContentFiles.Levels, root =>
        {
            // Four faults go into one guest to show that a fault in one field doesn't hide those
            // in its neighbours. "idhiar" is added next to the correct idhair, so it counts as an
            // unknown field and not also as a missing one.
            var guest = root["level"]![4]!["listCharacter"]![2]!;
            guest["typeGuest"] = 2;
            guest["totalAcnes"] = "three";
            guest["costumeConfig"]!["idhiar"] = 3;
            guest.AsObject().Remove("totalTattoos");
        });
        Edit(files, ContentFiles.Parts, root => root["parts"]![0]!["colors"]![0] = "red");

        var problems = ContentValidator.Validate(files).Select(p => p.ToString()).ToList();

        Assert.Contains(problems, p => p.StartsWith("levels.json $.level[4].listCharacter[2].typeGuest: must be a TypeGuest name", StringComparison.Ordinal));
        Assert.Contains("levels.json $.level[4].listCharacter[2].totalAcnes: must be a whole number", problems);
        Assert.Contains("levels.json $.level[4].listCharacter[2].totalTattoos: is missing", problems);
        Assert.Contains(problems, p => p.StartsWith("levels.json $.level[4].listCharacter[2].costumeConfig.idhiar: is not a field of CostumeConfig", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("parts.json $.parts[0].colors[0]: must be a colour", StringComparison.Ordinal));
        // Four guest faults and one colour fault make five. The exact count shows that a badly
        // shaped value isn't reported a second time by a later rule.
        Assert.Equal(5, problems.Count);
    }

    [Fact]
    public void ALineBonusNoToolOfItsStepAnswersAndAShapeNoPartHasAreRefused()
    {
        var files = new Dictionary<string, string>(ContentLoader.ReadShippedFiles());
        Edit(files, ContentFiles.Conversations, root =>
        {
            var lines = root["inGameplayGuestNormal"]!.AsArray();
            // The line is looked up by kind and step, not by position, so the content can be
            // reordered freely. Its index is therefore unknown, and the assertion below matches
            // the path only up to the opening bracket and again from the closing one.
            var contraband = lines.First(l => (string)l!["TypeGameplay"]! == "CarryingIllegalItems" && (string)l!["StatusGameplay"]! == "Step1")!;
            // Per the expected message, 11 and -1 are the ids that the tools of this step answer
            // to, so 12 has the right type but matches no tool.
            contraband["IdBonus"] = 12;
        });
        Edit(files, ContentFiles.Parts, root => root["parts"]![0]!["shape"] = "no-such-shape");

        var problems = ContentValidator.Validate(files).Select(p => p.ToString()).ToList();

        Assert.Equal(2, problems.Count);
        Assert.Contains(problems, p => p.StartsWith("conversations.json $.inGameplayGuestNormal[", StringComparison.Ordinal)
            && p.Contains("].IdBonus: is 12, which no CarryingIllegalItems Step1 tool answers (Scanner 11, Punch -1)", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("parts.json $.parts[0].shape: unknown beard shape \"no-such-shape\"", StringComparison.Ordinal));
    }

    [Fact]
    public void LevelRulesCatchGuestsThatCouldNeverFinish()
    {
        var files = new Dictionary<string, string>(ContentLoader.ReadShippedFiles());
        Edit(files, ContentFiles.Levels, root =>
        {
            // The values set here have the right JSON type and known names, so the shape checks
            // let them through and only the rules about levels can object.
            var guests = root["level"]![0]!["listCharacter"]!;
            guests[0]!["totalIllegalItems"] = 0;
            guests[1]!["typeGameplay"] = "None";
            guests[2]!["totalAcnes"] = 40;
            root["level"]![2]!["listCharacter"]![2]!["typeGameplay"] = "HairCutting";
        });

        var problems = ContentValidator.Validate(files).Select(p => p.File + " " + p.Path).ToList();

        // Unlike the first test, nothing is sorted here, so the validator must report problems in
        // level order and, inside a level, in guest order.
        Assert.Equal(
            [
                "levels.json $.level[0].listCharacter[0].totalIllegalItems",
                "levels.json $.level[0].listCharacter[1].typeGameplay",
                "levels.json $.level[0].listCharacter[2].totalAcnes",
                "levels.json $.level[2].listCharacter[2].typeGameplay",
            ],
            problems);
    }

    /// <summary>
    /// Supplies one theory case per enum member. The values are typed as Enum so that members of
    /// different enums fit in one data set. A new content enum has to be added to the list of types
    /// by hand to be covered.
    /// </summary>
    public static TheoryData<Enum> EveryMember()
    {
        var data = new TheoryData<Enum>();
        Type[] types = [typeof(TypeGameplay), typeof(StatusGameplay), typeof(TypeGuest), typeof(Gender), typeof(StepCheck), typeof(EnumRewardEventSpecial),
            typeof(SkinForFamousGuest), typeof(TypeItemShopMain), typeof(StatusAcnes), typeof(StatusHair), typeof(StatusTakeAShower), typeof(StatusTeeth)];
        foreach (var type in types)
            foreach (Enum value in Enum.GetValues(type)) data.Add(value);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryMember))]
    public void EnumsAreWrittenAndReadByMemberName(Enum value)
    {
        // The runtime type is passed because the static type is just Enum, and the serializer
        // needs the concrete type to choose the converter that writes names.
        var json = JsonSerializer.Serialize(value, value.GetType(), ContentJson.Options);
        Assert.Equal("\"" + value + "\"", json);
        Assert.Equal(value, JsonSerializer.Deserialize(json, value.GetType(), ContentJson.Options));
    }

    [Fact]
    public void CombinedDefectKindsRoundTripAsCommaSeparatedNames()
    {
        var guest = new CharacterInLevel { typeGuest = TypeGuest.Normal, typeGameplay = TypeGameplay.CarryingIllegalItems | TypeGameplay.Tattoos };
        // The kinds are bit flags: 17 is 16 + 1, so both fit in one number without clashing. The
        // check also pins the numeric values of the two members.
        Assert.Equal(17, (int)guest.typeGameplay);

        var json = JsonSerializer.Serialize(guest, ContentJson.Options);
        // The space after the colon is there because the options write indented JSON, so the text
        // searched for must contain it.
        Assert.Contains("\"typeGameplay\": \"CarryingIllegalItems, Tattoos\"", json, StringComparison.Ordinal);
        Assert.Equal(guest.typeGameplay, JsonSerializer.Deserialize<CharacterInLevel>(json, ContentJson.Options)!.typeGameplay);
        // Reading is strict about names: a number in place of a member name throws, even though
        // enums are numbers underneath.
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<CharacterInLevel>("{\"typeGuest\": 2}", ContentJson.Options));
    }

    [Fact]
    public void TheShippedContentPlaysAsDesigned()
    {
        var content = ContentLoader.LoadOrThrow();
        var levels = content.Levels.level;
        Assert.True(levels.Length >= 12);

        Assert.Equal(3, levels[0].listCharacter.Length);
        // The opening level is kept simple: three ordinary guests with one kind of defect each.
        // The last level is the opposite, with at least eight guests and two or three kinds for
        // each ordinary one.
        Assert.All(levels[0].listCharacter, g => Assert.True(g.typeGuest == TypeGuest.Normal && ContentRules.IsOneKind(g.typeGameplay)));
        var last = levels[^1].listCharacter;
        Assert.True(last.Length >= 8);
        Assert.All(last.Where(g => g.typeGuest == TypeGuest.Normal), g => Assert.InRange(KindCount(g.typeGameplay), 2, 3));

        Assert.All(levels.Take(2).SelectMany(l => l.listCharacter), g => Assert.Equal(TypeGuest.Normal, g.typeGuest));
        Assert.Contains(levels[2].listCharacter, g => g.typeGuest != TypeGuest.Normal);
        // Enum.GetValues returns the members in value order, so the distinct guest types must be
        // sorted the same way to compare equal. The check fails as soon as one type of guest
        // appears in no level.
        Assert.Equal(Enum.GetValues<TypeGuest>(), levels.SelectMany(l => l.listCharacter).Select(g => g.typeGuest).Distinct().Order());
        Assert.True(levels.Count(l => l.listCharacter.Any(g => g.rewardEventSpecial != EnumRewardEventSpecial.None)) >= 2);
        // Rewards must rise strictly, so two neighbouring levels with equal rewards fail too.
        for (var i = 1; i < levels.Length; i++) Assert.True(levels[i].rewardCompleteLevel > levels[i - 1].rewardCompleteLevel);

        foreach (var skins in new[] { content.Shop.shopSkinMales, content.Shop.shopSkinFeMales })
        {
            Assert.True(skins.Length >= 6);
            // The first skin of each list is the one DataManager unlocks at the start, so it has
            // to be the default and not one with a price.
            Assert.Equal(TypeItemShopMain.Default, skins[0].type);
            Assert.Contains(skins, s => s.type == TypeItemShopMain.Coin);
            Assert.Contains(skins, s => s.type == TypeItemShopMain.Ads);
        }

        var lines = content.Conversations;
        Assert.All(Enum.GetValues<TypeGuest>(), t => Assert.Contains(lines.guestIncoming, l => l.TypeGuest == t));
        Assert.True(lines.guestIncoming.Count(l => l.TypeGuest == TypeGuest.Normal) >= 5);
        // Skip(1) leaves out the member with the lowest value. The check covers the special guests
        // only as long as that member is Normal.
        Assert.All(Enum.GetValues<TypeGuest>().Skip(1), t => Assert.Contains(lines.inGameplayGuestSpecial, l => l.TypeGuest == t));
        // Every step a kind can be worked in (the ones before its final step).
        (TypeGameplay kind, int steps)[] workedSteps =
        [
            (TypeGameplay.CarryingIllegalItems, 1), (TypeGameplay.AcneTreatment, 3), (TypeGameplay.BrushTeeth, 2),
            (TypeGameplay.TakeAShower, 2), (TypeGameplay.Tattoos, 1), (TypeGameplay.HairCutting, 2),
        ];
        // The step number is compared with the enum's integer value, so Step1 has to be 1, Step2 2
        // and so on. The table asks for 1 + 3 + 2 + 2 + 1 + 2 = 11 pairs of kind and step. The
        // kind is compared for equality, so a line that combines several kinds doesn't count, and
        // neither does one whose bonus id is zero or negative.
        foreach (var (kind, steps) in workedSteps)
            for (var step = 1; step <= steps; step++)
                Assert.Contains(lines.inGameplayGuestNormal, l => l.TypeGameplay == kind && (int)l.StatusGameplay == step && l.IdBonus > 0);
        Assert.Contains(lines.conversionSpecialEvent, l => l.TypeEvent == EnumRewardEventSpecial.Santa);
        Assert.True(content.FakeNames.fakeName.Count >= 30);
        Assert.Equal(5, content.CompletionPictures.Length);
    }

    [Fact]
    public void DataAuthoringPutsTheContentIntoTheDataManager()
    {
        var content = ContentLoader.LoadOrThrow();
        var managers = new GameObject("Managers");
        var club = ClubScene.Build();
        var data = DataAuthoring.Create(managers.transform, club);
        // Stepping the host runs the manager's start-up, which unlocks the first skins checked
        // below. Without it those two checks would fail.
        fx.Host.Step();

        Assert.Same(data, DataManager.Instance);
        // Assert.Same compares references, so it passes only because LoadOrThrow gives this test
        // and DataAuthoring the same Level object.
        Assert.Same(content.Levels.level[0], data.GetLevelCurrent());
        Assert.Equal("Slick Envelope Guy", data.GetSpecialCustomer("Bribe").nameSpecial);
        // Bodies is indexed by the integer value of Gender, so its order must follow that enum.
        Assert.Equal(content.Bodies[(int)Gender.Female], data.GetSkinData((int)Gender.Female));
        Assert.True(PrefsSave.IsUnlockItemShop(content.Shop.shopSkinMales[0].key));
        Assert.True(PrefsSave.IsUnlockItemShop(content.Shop.shopSkinFeMales[0].key));

        data.SetColorDayOrNight(true);
        Assert.True(data.spotLight!.activeSelf && data.lightNight!.activeSelf && !data.lightDay!.activeSelf);
        // The manager must switch the light that belongs to the built scene, not one of its own.
        Assert.Same(club.LightNight, data.lightNight);
    }

    /// <summary>
    /// Parses one file, lets the caller change the tree in place and stores the text again. The
    /// file must still be in the dictionary and be valid JSON, otherwise the lookup or the parse
    /// throws. A wrong path in an edit also throws, so a test can't go on with content it failed to
    /// change.
    /// </summary>
    static void Edit(Dictionary<string, string> files, string file, Action<JsonNode> edit)
    {
        var root = JsonNode.Parse(files[file])!;
        edit(root);
        files[file] = root.ToJsonString();
    }

    /// <summary>
    /// Each kind is one bit, so the number of set bits is the number of kinds: 17 is 10001 in
    /// binary and gives 2.
    /// </summary>
    static int KindCount(TypeGameplay kinds) => System.Numerics.BitOperations.PopCount((uint)kinds);
}
