using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring.Content;

/// <summary>The rules of what is played: the levels and their guests, the lines, the names and the pictures.</summary>
internal sealed partial class ContentRules
{
    // Completion indexes run from 0 to 4 (a guest at 100 %).
    const int CompletionPictureCount = 5;

    public void Conversations(DataConversation lines, IReadOnlyList<ToolBonus> tools)
    {
        const string file = ContentFiles.Conversations;
        NotEmpty(file, "$.guestIncoming", lines.guestIncoming.Count);
        if (!lines.guestIncoming.Exists(l => l.TypeGuest == TypeGuest.Normal))
            Report(file, "$.guestIncoming", "needs a Normal line: every guest kind falls back on them");
        for (var i = 0; i < lines.guestIncoming.Count; i++)
            Said(file, "$.guestIncoming[" + i + "].Content", lines.guestIncoming[i].Content);

        for (var i = 0; i < lines.inGameplayGuestNormal.Count; i++)
        {
            var line = lines.inGameplayGuestNormal[i];
            var at = "$.inGameplayGuestNormal[" + i + "]";
            if (!IsOneKind(line.TypeGameplay)) Report(file, at + ".TypeGameplay", "must name exactly one defect kind, not " + line.TypeGameplay);
            if (line.StatusGameplay == StatusGameplay.None) Report(file, at + ".StatusGameplay", "must name a step");
            if (line.IdBonus < -1) Report(file, at + ".IdBonus", "must be a bonus id or -1 for none, not " + line.IdBonus);
            else if (line.IdBonus != -1) Bonus(file, at + ".IdBonus", line, tools);
            Said(file, at + ".Content", line.Content);
        }
        for (var i = 0; i < lines.inGameplayGuestSpecial.Count; i++)
        {
            var line = lines.inGameplayGuestSpecial[i];
            var at = "$.inGameplayGuestSpecial[" + i + "]";
            if (line.TypeGuest == TypeGuest.Normal) Report(file, at + ".TypeGuest", "must be a special guest kind: Normal guests get no timed choice");
            Said(file, at + ".Content", line.Content);
        }

        NotEmpty(file, "$.conversionCompleteGuest", lines.conversionCompleteGuest.Count);
        if (lines.conversionCompleteGuest.Count > 0 && !lines.conversionCompleteGuest.Exists(l => l.PercentComplete >= 1f))
            Report(file, "$.conversionCompleteGuest", "needs a line at PercentComplete 1 for a fully finished guest");
        for (var i = 0; i < lines.conversionCompleteGuest.Count; i++)
        {
            var line = lines.conversionCompleteGuest[i];
            var at = "$.conversionCompleteGuest[" + i + "]";
            if (line.PercentComplete is < 0f or > 1f) Report(file, at + ".PercentComplete", "must be a fraction from 0 to 1, not " + line.PercentComplete);
            Said(file, at + ".Content", line.Content);
        }

        for (var i = 0; i < lines.conversionSpecialEvent.Count; i++)
        {
            var line = lines.conversionSpecialEvent[i];
            var at = "$.conversionSpecialEvent[" + i + "]";
            if (line.TypeEvent == EnumRewardEventSpecial.None) Report(file, at + ".TypeEvent", "must name a reward event");
            Said(file, at + ".Content", line.Content);
        }
    }

    // A kind whose tools are not authored yet has nothing to check its lines against.
    void Bonus(string file, string at, InGameplayGuestNormal line, IReadOnlyList<ToolBonus> tools)
    {
        var ofKind = tools.Where(t => (t.Kind & line.TypeGameplay) == line.TypeGameplay).ToList();
        // A tool that serves several kinds (the gloves) is not a kind's own: until the kind has one, its lines are not checked.
        if (!ofKind.Exists(t => t.Kind == line.TypeGameplay) || ofKind.Exists(t => t.Step == line.StatusGameplay && t.IdBonusUse == line.IdBonus)) return;
        var answered = ofKind.Where(t => t.Step == line.StatusGameplay).Select(t => t.NameItem + " " + t.IdBonusUse).ToList();
        Report(file, at, "is " + line.IdBonus + ", which no " + line.TypeGameplay + " " + line.StatusGameplay + " tool answers ("
            + (answered.Count == 0 ? "that step has no tool" : string.Join(", ", answered)) + "); use one of theirs or -1");
    }

    public void Levels(DataLevel levels, BodyData[]? bodies, DataConversation? lines, GuestModelCapacity? capacity)
    {
        const string file = ContentFiles.Levels;
        NotEmpty(file, "$.level", levels.level.Length);
        for (var l = 0; l < levels.level.Length; l++)
        {
            var level = levels.level[l];
            var at = "$.level[" + l + "]";
            NotEmpty(file, at + ".listCharacter", level.listCharacter.Length);
            if (level.rewardCompleteLevel <= 0) Report(file, at + ".rewardCompleteLevel", "must pay something, not " + level.rewardCompleteLevel);

            var defects = 0;
            for (var g = 0; g < level.listCharacter.Length; g++)
            {
                var guest = level.listCharacter[g];
                defects += guest.typeGuest == TypeGuest.Normal ? KindCount(guest.typeGameplay) : 1;
                Guest(at + ".listCharacter[" + g + "]", guest, bodies, lines, capacity);
            }
            // The result divides the defects solved by this number; with none, every try counts as lost.
            if (level.listCharacter.Length > 0 && defects == 0) Report(file, at + ".listCharacter", "has no defect at all, so the level can never be won");
        }
    }

    public void FakeNames(FakeName names)
    {
        const string file = ContentFiles.FakeNames;
        NotEmpty(file, "$.fakeName", names.fakeName.Count);
        for (var i = 0; i < names.fakeName.Count; i++) Said(file, "$.fakeName[" + i + "].Name", names.fakeName[i].Name);
    }

    public void CompletionPictures(CompletionPictureSet set)
    {
        const string file = ContentFiles.CompletionPictures;
        if (set.pictures.Length < CompletionPictureCount)
            Report(file, "$.pictures", "needs " + CompletionPictureCount + " pictures, one per completion index 0 to 4, not " + set.pictures.Length);
        for (var i = 0; i < set.pictures.Length; i++)
        {
            var at = "$.pictures[" + i + "]";
            Said(file, at + ".text", set.pictures[i].text);
            if (set.pictures[i].fontSize <= 0) Report(file, at + ".fontSize", "must be above 0");
        }
    }

    public void GuestModel(GuestModelCapacity capacity)
    {
        const string file = ContentFiles.GuestModel;
        if (capacity.illegalItemSlots < 1) Report(file, "$.illegalItemSlots", "must be at least 1");
        if (capacity.acneSpots < 1) Report(file, "$.acneSpots", "must be at least 1");
        if (capacity.tattooSlots < 1) Report(file, "$.tattooSlots", "must be at least 1");
    }

    /// <summary>A single defect kind: one bit set.</summary>
    public static bool IsOneKind(TypeGameplay kind) => kind != TypeGameplay.None && ((int)kind & ((int)kind - 1)) == 0;

    void Guest(string at, CharacterInLevel guest, BodyData[]? bodies, DataConversation? lines, GuestModelCapacity? capacity)
    {
        const string file = ContentFiles.Levels;
        var kinds = guest.typeGameplay;
        if (guest.typeGuest == TypeGuest.Normal)
        {
            // No kind to work on: the check never finishes and the guest blocks the door.
            if (kinds == TypeGameplay.None) Report(file, at + ".typeGameplay", "a Normal guest needs at least one defect kind");
        }
        else
        {
            if (kinds != TypeGameplay.None) Report(file, at + ".typeGameplay", "must be None: a " + guest.typeGuest + " guest is not inspected");
            if (lines is not null && !lines.inGameplayGuestSpecial.Exists(l => l.TypeGuest == guest.typeGuest))
                Report(file, at + ".typeGuest", "has no line in " + ContentFiles.Conversations + " $.inGameplayGuestSpecial, so its timed choice never opens");
        }

        Count(at + ".totalIllegalItems", guest.totalIllegalItems, kinds, TypeGameplay.CarryingIllegalItems, capacity?.illegalItemSlots, "hidden-item slots");
        Count(at + ".totalAcnes", guest.totalAcnes, kinds, TypeGameplay.AcneTreatment, capacity?.acneSpots, "acne spots");
        Count(at + ".totalTattoos", guest.totalTattoos, kinds, TypeGameplay.Tattoos, capacity?.tattooSlots, "tattoos");

        if (guest.rewardEventSpecial != EnumRewardEventSpecial.None && lines is not null
            && !lines.conversionSpecialEvent.Exists(l => l.TypeEvent == guest.rewardEventSpecial))
            Report(file, at + ".rewardEventSpecial", "has no line in " + ContentFiles.Conversations + " $.conversionSpecialEvent");

        if (bodies is null) return;
        var costume = guest.costumeConfig;
        var body = bodies[(int)costume.gender];
        var gender = costume.gender.ToString();
        var c = at + ".costumeConfig";
        InList(file, c + ".idhair", costume.idhair, body.hair.Count, "hair", gender);
        InList(file, c + ".idbeard", costume.idbeard, body.beards.Count, "beards", gender);
        InList(file, c + ".idshirt", costume.idshirt, body.shirt.Count, "shirts", gender);
        InList(file, c + ".idPant", costume.idPant, body.pants.Count, "pants", gender);
        InList(file, c + ".idDecor", costume.idDecor, body.decors.Count, "decors", gender);
        InList(file, c + ".idEyeBrown", costume.idEyeBrown, body.eyeBrowns.Count, "eyebrows", gender);
        InList(file, c + ".idSkin", costume.idSkin, body.skinsColor.Count, "skin colours", gender);
    }

    /// <summary>A counted kind needs one or more of its things, and no more than the guest model holds.</summary>
    void Count(string at, int count, TypeGameplay kinds, TypeGameplay kind, int? capacity, string what)
    {
        const string file = ContentFiles.Levels;
        if (count < 0) Report(file, at, "must not be negative");
        else if ((kinds & kind) != 0 && count == 0) Report(file, at, "must be at least 1 for a guest with " + kind + ", or the kind can never be finished");
        else if (capacity is int most && count > most) Report(file, at, "is " + count + ", but the guest model holds only " + most + " " + what);
    }
}
