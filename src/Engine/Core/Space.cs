/*
 * Names a choice between two spaces, with World as the default value.
 */
namespace Nightdoor.Engine;

public enum Space { World, Self }
