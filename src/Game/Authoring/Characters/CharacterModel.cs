using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>One body as built: its object, its skeleton and the configuration the wardrobe and the guest code read.</summary>
public sealed record CharacterModel(GameObject Root, Rig Rig, SkinConfig Config);
