namespace Nightdoor.Game.Authoring.Content;

/// <summary>The recipe of one completion picture: a grade word drawn at start-up in these colours.</summary>
[Serializable]
public sealed class CompletionPicture
{
    public string text = "";
    public Color textColor;
    public Color outlineColor;
    public Color glowColor;
    public int fontSize;
}
