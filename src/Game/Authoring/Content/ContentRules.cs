using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring.Content;

/// <summary>
/// The checks that need the records read: ranges, references between files, required entries and duplicates.
/// Each takes what it checks against as it is (null when that file did not read) and reports by file and JSON path.
/// This file: the wardrobe (parts, bodies, costumes, shop) and the shared helpers.
/// </summary>
internal sealed partial class ContentRules(List<ContentProblem> problems)
{
    // The hair set-up wears hair 0 for the bald step, 1 for the bad hair and 5 for the new hair; the shower puts dirt 0 on.
    const int BaldHair = 0;
    const int BadHair = 1;
    const int NewHair = 5;
    const int DirtPart = 0;

    public Dictionary<string, PartRecipe> Parts(PartCatalogue catalogue)
    {
        const string file = ContentFiles.Parts;
        var byId = new Dictionary<string, PartRecipe>(StringComparer.Ordinal);
        var firstPath = new Dictionary<string, string>(StringComparer.Ordinal);
        NotEmpty(file, "$.parts", catalogue.parts.Length);
        for (var i = 0; i < catalogue.parts.Length; i++)
        {
            var part = catalogue.parts[i];
            var at = "$.parts[" + i + "]";
            if (string.IsNullOrWhiteSpace(part.id)) Report(file, at + ".id", "must name the part");
            else if (firstPath.TryGetValue(part.id, out var first)) Report(file, at + ".id", "repeats the id \"" + part.id + "\" of " + first);
            else
            {
                firstPath.Add(part.id, at);
                byId.Add(part.id, part);
            }
            if (Array.IndexOf(PartKinds.All, part.kind) < 0)
                Report(file, at + ".kind", "unknown kind \"" + part.kind + "\"; expected one of " + string.Join(", ", PartKinds.All));
            if (string.IsNullOrWhiteSpace(part.shape)) Report(file, at + ".shape", "must name a shape");
            else if (Array.IndexOf(PartKinds.All, part.kind) >= 0 && !PartShapes.HasShape(part))
                Report(file, at + ".shape", "unknown " + part.kind + " shape \"" + part.shape + "\"");
            NotEmpty(file, at + ".colors", part.colors.Count);
            if (part.size <= 0) Report(file, at + ".size", "must be above 0, not " + part.size);
        }
        return byId;
    }

    public void Bodies(Dictionary<Gender, BodyData> bodies, Dictionary<string, PartRecipe>? parts)
    {
        const string file = ContentFiles.Bodies;
        foreach (var gender in Enum.GetValues<Gender>())
        {
            var at = "$." + gender;
            if (!bodies.TryGetValue(gender, out var body))
            {
                Report(file, at, "is missing: every gender needs a body");
                continue;
            }
            Slot(at + ".hair", body.hair, PartKinds.Hair, parts, required: true);
            Slot(at + ".beards", body.beards, PartKinds.Beard, parts, required: true);
            Slot(at + ".shirt", body.shirt, PartKinds.Shirt, parts, required: true);
            Slot(at + ".pants", body.pants, PartKinds.Pants, parts, required: true);
            Slot(at + ".decors", body.decors, PartKinds.Decor, parts, required: true);
            Slot(at + ".teeths", body.teeths, PartKinds.Teeth, parts, required: true);
            Slot(at + ".eyeBrowns", body.eyeBrowns, PartKinds.EyeBrow, parts, required: true);
            Slot(at + ".dirty", body.dirty, PartKinds.Dirt, parts, required: true);
            Slot(at + ".skeleton", body.skeleton, PartKinds.Skeleton, parts, required: false);
            NotEmpty(file, at + ".skinsColor", body.skinsColor.Count);

            if (body.hair.Count <= NewHair) Report(file, at + ".hair", "needs at least " + (NewHair + 1) + " entries: the hair kind wears hair 0, 1 and 5");
            else
            {
                if (body.hair[BaldHair] is not null) Report(file, at + ".hair[" + BaldHair + "]", "must be null: the hair kind wears it as the bald head");
                if (body.hair[BadHair] is null) Report(file, at + ".hair[" + BadHair + "]", "must be a part: the hair kind wears it as the bad hair");
                if (body.hair[NewHair] is null) Report(file, at + ".hair[" + NewHair + "]", "must be a part: the hair kind wears it as the new hair");
            }
            if (body.dirty.Count > DirtPart && body.dirty[DirtPart] is null)
                Report(file, at + ".dirty[" + DirtPart + "]", "must be a part: the shower kind puts it on");
        }
        // Bystanders draw their hair, shirt and trousers below fixed bounds.
        AtLeast(bodies, Gender.Male, "hair", b => b.hair.Count, 40);
        AtLeast(bodies, Gender.Male, "shirt", b => b.shirt.Count, 38);
        AtLeast(bodies, Gender.Male, "pants", b => b.pants.Count, 39);
        AtLeast(bodies, Gender.Female, "hair", b => b.hair.Count, 39);
        AtLeast(bodies, Gender.Female, "shirt", b => b.shirt.Count, 39);
        AtLeast(bodies, Gender.Female, "pants", b => b.pants.Count, 39);
    }

    public void Costumes(SpecialDataGuest costumes, BodyData[]? bodies)
    {
        const string file = ContentFiles.Costumes;
        var list = costumes.specialIdCostumer;
        NotEmpty(file, "$.specialIdCostumer", list.Length);
        var firstPath = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < list.Length; i++)
        {
            var costume = list[i];
            var at = "$.specialIdCostumer[" + i + "]";
            if (string.IsNullOrWhiteSpace(costume.nameSpecial)) Report(file, at + ".nameSpecial", "must name the costume");
            if (string.IsNullOrWhiteSpace(costume.key)) Report(file, at + ".key", "must not be empty: costumes are found by key");
            else if (firstPath.TryGetValue(costume.key, out var first)) Report(file, at + ".key", "repeats the key \"" + costume.key + "\" of " + first);
            else firstPath.Add(costume.key, at);

            if (bodies is null) continue;
            var body = bodies[(int)costume.gender];
            var gender = costume.gender.ToString();
            InList(file, at + ".idHair", costume.idHair, body.hair.Count, "hair", gender);
            InList(file, at + ".idBeard", costume.idBeard, body.beards.Count, "beards", gender);
            InList(file, at + ".idShirt", costume.idShirt, body.shirt.Count, "shirts", gender);
            InList(file, at + ".idPaint", costume.idPaint, body.pants.Count, "pants", gender);
            InList(file, at + ".idDecor", costume.idDecor, body.decors.Count, "decors", gender);
            InList(file, at + ".idEyeBrown", costume.idEyeBrown, body.eyeBrowns.Count, "eyebrows", gender);
            InList(file, at + ".idSkinColor", costume.idSkinColor, body.skinsColor.Count, "skin colours", gender);
        }
        // Guests wear these by their kind's or their famous skin's member name.
        foreach (var type in Enum.GetValues<TypeGuest>())
            if (type != TypeGuest.Normal && !firstPath.ContainsKey(type.ToString()))
                Report(file, "$.specialIdCostumer", "has no costume with the key \"" + type + "\" for the " + type + " guest");
        foreach (var famous in Enum.GetValues<SkinForFamousGuest>())
            if (famous != SkinForFamousGuest.Normal && !firstPath.ContainsKey(famous.ToString()))
                Report(file, "$.specialIdCostumer", "has no costume with the key \"" + famous + "\" for the famous guest " + famous);
    }

    public void Shop(DataShopMain shop, SpecialDataGuest? costumes)
    {
        var keys = new Dictionary<string, string>(StringComparer.Ordinal);
        ShopList("$.shopSkinMales", shop.shopSkinMales, Gender.Male, costumes, keys);
        ShopList("$.shopSkinFeMales", shop.shopSkinFeMales, Gender.Female, costumes, keys);
    }

    void ShopList(string at, DataItemShopMain[] skins, Gender gender, SpecialDataGuest? costumes, Dictionary<string, string> keys)
    {
        const string file = ContentFiles.Shop;
        NotEmpty(file, at, skins.Length);
        if (skins.Length > 0 && skins[0].type != TypeItemShopMain.Default)
            Report(file, at + "[0].type", "must be Default: the first skin is owned from the start");
        for (var i = 0; i < skins.Length; i++)
        {
            var skin = skins[i];
            var path = at + "[" + i + "]";
            Said(file, path + ".nameItem", skin.nameItem);
            // One unlock preference per key, so a key may appear only once across both lists.
            if (string.IsNullOrWhiteSpace(skin.key))
            {
                Report(file, path + ".key", "must not be empty");
                continue;
            }
            if (keys.TryGetValue(skin.key, out var first))
            {
                Report(file, path + ".key", "repeats the key \"" + skin.key + "\" of " + first);
                continue;
            }
            keys.Add(skin.key, path);
            if (costumes is null) continue;
            var index = Array.FindIndex(costumes.specialIdCostumer, c => c.key == skin.key);
            if (index < 0) Report(file, path + ".key", "has no costume in " + ContentFiles.Costumes);
            else if (costumes.specialIdCostumer[index].gender != gender)
                Report(file, path + ".key", "wears a " + costumes.specialIdCostumer[index].gender + " costume in a " + gender + " list");
        }
    }

    void Slot(string at, List<string?> ids, string kind, Dictionary<string, PartRecipe>? parts, bool required)
    {
        const string file = ContentFiles.Bodies;
        if (required) NotEmpty(file, at, ids.Count);
        if (parts is null) return;
        for (var i = 0; i < ids.Count; i++)
        {
            var id = ids[i];
            if (id is null) continue;
            if (!parts.TryGetValue(id, out var part)) Report(file, at + "[" + i + "]", "names the part \"" + id + "\", which " + ContentFiles.Parts + " does not have");
            else if (part.kind != kind) Report(file, at + "[" + i + "]", "names the " + part.kind + " part \"" + id + "\" in a " + kind + " list");
        }
    }

    void AtLeast(Dictionary<Gender, BodyData> bodies, Gender gender, string list, Func<BodyData, int> count, int least)
    {
        if (bodies.TryGetValue(gender, out var body) && count(body) < least)
            Report(ContentFiles.Bodies, "$." + gender + "." + list, "has " + count(body) + " entries; bystanders draw from the first " + least);
    }

    void InList(string file, string at, int id, int count, string list, string gender)
    {
        if (id < 0 || id >= count)
            Report(file, at, "is " + id + ", outside the " + count + " " + list + " of the " + gender + " body" + (count > 0 ? " (0 to " + (count - 1) + ")" : ""));
    }

    void NotEmpty(string file, string at, int count)
    {
        if (count == 0) Report(file, at, "must not be empty");
    }

    void Said(string file, string at, string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) Report(file, at, "must not be empty");
    }

    static int KindCount(TypeGameplay kinds) => System.Numerics.BitOperations.PopCount((uint)kinds);

    void Report(string file, string path, string message) => problems.Add(new ContentProblem(file, path, message));
}
