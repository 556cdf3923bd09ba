/*
 * Single, the one mode, means a load replaces the current scene.
 */
namespace Nightdoor.Engine;

public enum LoadSceneMode { Single }
