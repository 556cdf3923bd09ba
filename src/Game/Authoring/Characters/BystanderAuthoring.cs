using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>A bystander: a wardrobe that dresses itself at random when it starts, idling in one of three ways.</summary>
public static class BystanderAuthoring
{
    /// <summary>A bystander under <paramref name="parent"/>; copies made with Instantiate dress themselves afresh.</summary>
    public static CharacterDecor Create(Transform? parent, SkinPartLibrary parts, string name = "Bystander")
    {
        var skin = CharacterModels.CreateSkin(name, parent, parts);
        var decor = skin.gameObject.AddComponent<CharacterDecor>();
        decor.skin = skin;
        decor.isRandomAnim = true;
        return decor;
    }
}
