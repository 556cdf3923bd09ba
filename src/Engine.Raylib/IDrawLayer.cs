namespace Nightdoor.Engine.Raylib;

/// <summary>One pass of the window's frame (the 3D scene, the UI), drawn in ascending <see cref="Order"/>.</summary>
public interface IDrawLayer
{
    int Order { get; }
    void Draw();
}
