using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>The player's own character: the doorman in play, the two player-select models and the shop's preview model.</summary>
public sealed record PlayerModels(MainPlayerController InPlay, MainPlayerController SelectMale, MainPlayerController SelectFemale, MainPlayerInShop Shop);
