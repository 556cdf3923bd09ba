using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>The player's character models, each a wardrobe standing on its spot and facing the spot's +z.</summary>
public static class PlayerAuthoring
{
    /// <summary>Golden, and weak enough in alpha that the flash does not burn the clothes white.</summary>
    static readonly Color RimFlash = new(1f, 0.8f, 0.35f, 0.7f);

    public static PlayerModels Create(Transform doormanSpot, Transform selectMaleSpot, Transform selectFemaleSpot, Transform shopSpot, SkinPartLibrary parts) => new(
        CreateInPlay(doormanSpot, parts),
        CreateSelectModel(selectMaleSpot, parts, isMale: true),
        CreateSelectModel(selectFemaleSpot, parts, isMale: false),
        CreateShopModel(shopSpot, parts));

    /// <summary>The doorman in play, wearing the saved skin.</summary>
    public static MainPlayerController CreateInPlay(Transform spot, SkinPartLibrary parts) => Controller("MainPlayer", spot, parts, isSetManual: false, isMale: true);

    /// <summary>A player-select model, wearing the first shop skin of its gender.</summary>
    public static MainPlayerController CreateSelectModel(Transform spot, SkinPartLibrary parts, bool isMale) =>
        Controller(isMale ? "MainCharMale" : "MainCharFemale", spot, parts, isSetManual: true, isMale);

    /// <summary>The shop's preview model: a sparkle burst and a golden rim flash when a skin goes on.</summary>
    public static MainPlayerInShop CreateShopModel(Transform spot, SkinPartLibrary parts)
    {
        var skin = CharacterModels.CreateSkin("MainPlayerInShop", spot, parts);
        var shop = skin.gameObject.AddComponent<MainPlayerInShop>();
        shop.skin = skin;
        shop.animator = skin.skinConfigs[(int)Gender.Male].animator;
        shop.colorRimLight = RimFlash;
        shop.intensity = 1.5f;
        shop.timeFx = 1f;
        shop.particle = Sparkles(skin.transform);
        return shop;
    }

    static MainPlayerController Controller(string name, Transform spot, SkinPartLibrary parts, bool isSetManual, bool isMale)
    {
        var skin = CharacterModels.CreateSkin(name, spot, parts);
        var player = skin.gameObject.AddComponent<MainPlayerController>();
        player.skin = skin;
        player.animator = skin.skinConfigs[(int)(isMale ? Gender.Male : Gender.Female)].animator;
        player.isSetManual = isSetManual;
        player.isMale = isMale;
        return player;
    }

    static ParticleSystem Sparkles(Transform model)
    {
        var go = Group("ChangeSkinSparkles", model, new Vector3(0f, 1f, 0f));
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = 1f;
        ps.rateOverTime = 0f;
        ps.bursts = [new ParticleBurst(0f, 45)];
        ps.shape = ParticleShape.Sphere;
        ps.shapeRadius = 0.45f;
        ps.startSpeed = new ParticleRange(0.6f, 1.6f);
        ps.startLifetime = new ParticleRange(0.6f, 1f);
        ps.startSize = new ParticleRange(0.05f, 0.1f);
        ps.startRotation = new ParticleRange(0f, 360f);
        ps.drag = 1.5f;
        ps.gravityModifier = -0.05f;
        ps.randomColors = [Color.FromRgb(0xFFC234), Color.FromRgb(0xFF4FA3), Color.FromRgb(0x3FE0FF), Color.white];
        ps.colorOverLifetimeEnd = new Color(1f, 1f, 1f, 0f);
        ps.sizeOverLifetimeEnd = 0.3f;
        ps.blend = ParticleBlend.Additive;
        ps.texture = Texture2D.Filled(4, 4, new Color32(255, 255, 255, 255), "Sparkle");
        return ps;
    }
}
