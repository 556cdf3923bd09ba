namespace Nightdoor.Engine.UI;

/// <summary>Gets every active UI element in draw order from <see cref="UIWalker"/>; later elements are on top.</summary>
internal interface IUIVisitor
{
    void Visit(in UINode node);
}
