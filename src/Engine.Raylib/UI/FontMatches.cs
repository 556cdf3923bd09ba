namespace Nightdoor.Engine.Raylib.UI;

/// <summary>What fontconfig named for the bold and the regular sans face, each with the reason it could not ask, if any.</summary>
sealed record FontMatches((string? File, string? Problem) Bold, (string? File, string? Problem) Regular);
