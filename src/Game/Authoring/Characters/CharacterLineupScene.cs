using System.Numerics;
using Nightdoor.Game.Authoring.Content;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>
/// A line-up on the club's steps at night, to judge the character models at the game's size: the three bodies in
/// ordinary costumes in front, famous guests behind them, and the four special guests at the top.
/// </summary>
public static class CharacterLineupScene
{
    public const string Name = "CharacterLineup";

    static readonly Color NeonPink = Color.FromRgb(0xFF4FA3);
    static readonly Color NeonCyan = Color.FromRgb(0x3FE0FF);
    static readonly Color LampWarm = Color.FromRgb(0xFFC873);

    /// <summary>Builds the scene; <paramref name="faceCamera"/> frames the first guest's head and chest, as the face camera would, instead of the whole line-up.</summary>
    public static void Build(bool faceCamera = false)
    {
        var (root, data, parts) = Stage();

        // Front: one of each body in an ordinary costume (gender, hair, beard, shirt, pants, decor, brows, skin).
        Guest(root, parts, new Vector3(-0.85f, 0.12f, -0.7f), 14f, Gender.Male, 3, 3, 16, 5, 1, 2, 2);
        Guest(root, parts, new Vector3(0f, 0.12f, -0.75f), 0f, Gender.Female, 5, 0, 4, 6, 3, 3, 1);
        Guest(root, parts, new Vector3(0.88f, 0.12f, -0.7f), -14f, Gender.FatBase, 4, 1, 3, 2, 3, 1, 4);
        // Middle: the famous guests.
        Costume(root, parts, new Vector3(-1.05f, 0.72f, 0.45f), 10f, "Orvald", data);
        Costume(root, parts, new Vector3(-0.35f, 0.72f, 0.45f), 4f, "Quenmire", data);
        Costume(root, parts, new Vector3(0.35f, 0.72f, 0.45f), -4f, "Dravik", data);
        Costume(root, parts, new Vector3(1.05f, 0.72f, 0.45f), -10f, "Brumholt", data);
        // Top: the special guests.
        Costume(root, parts, new Vector3(-1.1f, 1.32f, 1.55f), 8f, nameof(TypeGuest.Bribe), data);
        Costume(root, parts, new Vector3(-0.37f, 1.32f, 1.55f), 3f, nameof(TypeGuest.KidNapper), data);
        Costume(root, parts, new Vector3(0.37f, 1.32f, 1.55f), -3f, nameof(TypeGuest.Predator), data);
        Costume(root, parts, new Vector3(1.12f, 1.32f, 1.55f), -8f, nameof(TypeGuest.Terrorism), data);

        Camera(faceCamera);
    }

    /// <summary>The same steps crowded with bystanders, each dressed at random from a fixed seed.</summary>
    public static void BuildCrowd(int seed)
    {
        var (root, _, parts) = Stage();
        Random.InitState(seed);
        float[] rowY = [0.12f, 0.72f, 1.32f];
        float[] rowZ = [-0.7f, 0.45f, 1.55f];
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 4; i++)
            {
                var bystander = BystanderAuthoring.Create(root, parts, "Bystander" + row + i);
                bystander.transform.localPosition = new Vector3(-1.1f + 0.73f * i, rowY[row], rowZ[row]);
                bystander.transform.localRotation = Rotation.Euler(0f, 180f - 8f * (i - 1.5f), 0f);
            }
        Camera(false);
    }

    /// <summary>
    /// One guest on the steps with the guests' animator, framed from head to knees, for looking at its reactions;
    /// <paramref name="gender"/> picks the body. Returns the body's parts so a caller can drive them.
    /// </summary>
    public static SkinConfig BuildReaction(Gender gender)
    {
        var (root, _, parts) = Stage();
        var skin = Model(root, parts, "ReactingGuest", new Vector3(0f, 0.12f, -0.7f), 0f);
        if (gender == Gender.Female) skin.ChangeSkin(gender, 5, 0, 4, 6, 3, 3, 1);
        else skin.ChangeSkin(gender, 3, 3, 16, 5, 1, 2, 2);
        var controller = CharacterAnimations.GuestController(CharacterManager.GuestTriggers, CharacterManager.GuestFloats);
        skin.skin!.animator!.runtimeAnimatorController = controller;
        var camera = new GameObject("Main Camera") { tag = Nightdoor.Engine.Camera.MainCameraTag };
        camera.AddComponent<Camera>().fieldOfView = 40f;
        camera.transform.position = new Vector3(0f, 1.45f, -3.6f);
        camera.transform.LookAt(new Vector3(0f, 1.2f, -0.7f));
        return skin.skin;
    }

    static (Transform root, DataManager data, SkinPartLibrary parts) Stage()
    {
        var content = ContentLoader.LoadOrThrow();
        RenderSettings.ambientLight = Color.FromRgb(0x3A3160);
        var root = Group(Name, null).transform;
        var data = root.gameObject.AddComponent<DataManager>();
        data.bodyData = content.Bodies;
        data.specialDataGuest = content.Costumes;
        data.shopMain = content.Shop;
        var parts = PartTemplates.Create(root, content);
        BuildStreet(root);
        BuildLights(root);
        return (root, data, parts);
    }

    static void Camera(bool faceCamera)
    {
        var camera = new GameObject("Main Camera") { tag = Nightdoor.Engine.Camera.MainCameraTag };
        var cam = camera.AddComponent<Camera>();
        cam.fieldOfView = faceCamera ? 34f : 40f;
        camera.transform.position = faceCamera ? new Vector3(-0.7f, 1.7f, -2.9f) : new Vector3(0f, 3.1f, -7.2f);
        camera.transform.LookAt(faceCamera ? new Vector3(-0.82f, 1.45f, -0.7f) : new Vector3(0f, 1.75f, 0.4f));
    }

    static CharacterSkin Model(Transform root, SkinPartLibrary parts, string name, Vector3 at, float yaw)
    {
        var skin = CharacterModels.CreateSkin(name, root, parts);
        skin.transform.localPosition = at;
        // The models face +z; the camera looks at them from -z.
        skin.transform.localRotation = Rotation.Euler(0f, 180f + yaw, 0f);
        return skin;
    }

    static void Guest(Transform root, SkinPartLibrary parts, Vector3 at, float yaw, Gender gender, int hair, int beard, int shirt, int pants, int decor, int brows, int skinColor)
    {
        var skin = Model(root, parts, gender + "Guest", at, yaw);
        skin.ChangeSkin(gender, hair, beard, shirt, pants, decor, brows, skinColor);
        Idle(skin, (int)gender % 3);
    }

    static void Costume(Transform root, SkinPartLibrary parts, Vector3 at, float yaw, string key, DataManager data)
    {
        var skin = Model(root, parts, key, at, yaw);
        var c = data.GetSpecialCustomer(key);
        skin.ChangeSkin(c.gender, c.idHair, c.idBeard, c.idShirt, c.idPaint, c.idDecor, c.idEyeBrown, c.idSkinColor);
        Idle(skin, key.Length % 3);
    }

    static void Idle(CharacterSkin skin, int blend) => skin.skin?.animator?.SetFloat(CharacterAnimations.Blend, blend);

    static void BuildStreet(Transform root)
    {
        Prop("Street", MeshBuilder.Plane(30f, 30f), Surface("Asphalt", Color.FromRgb(0x2B2B38), gloss: 0.5f, shine: 60f), new Vector3(0f, 0f, -8f), parent: root);
        var kerb = Surface("Kerb", Color.FromRgb(0x4A4658));
        Prop("Sidewalk", MeshBuilder.Box(30f, 0.12f, 4f), kerb, new Vector3(0f, 0.06f, 0f), parent: root);
        // The club's steps: the famous guests on the first, the special guests on the second.
        var step = Surface("Step", Color.FromRgb(0x3A2435), gloss: 0.3f, shine: 24f);
        Prop("Step1", MeshBuilder.RoundedBox(new Vector3(3.6f, 0.6f, 2.6f), 0.04f), step, new Vector3(0f, 0.42f, 1.2f), parent: root);
        Prop("Step2", MeshBuilder.RoundedBox(new Vector3(3.6f, 0.6f, 1.1f), 0.04f), step, new Vector3(0f, 1.02f, 1.85f), parent: root);
        Prop("Facade", MeshBuilder.Box(12f, 8f, 0.6f), Surface("Facade", Color.FromRgb(0x5E3844)), new Vector3(0f, 4f, 2.7f), parent: root);
        Prop("Door", MeshBuilder.RoundedBox(new Vector3(1.3f, 2.3f, 0.1f), 0.04f), Surface("Door", Color.FromRgb(0x2E1A26)), new Vector3(0f, 2.45f, 2.39f), parent: root);
        Prop("NeonPink", MeshBuilder.RoundedBox(new Vector3(2.2f, 0.12f, 0.1f), 0.06f), Glow("NeonPink", NeonPink, 1.15f), new Vector3(0f, 4.1f, 2.38f), parent: root);
        Prop("NeonCyan", MeshBuilder.RoundedBox(new Vector3(1.6f, 0.12f, 0.1f), 0.06f), Glow("NeonCyan", NeonCyan, 1.15f), new Vector3(0f, 4.35f, 2.38f), parent: root);
    }

    static void BuildLights(Transform root)
    {
        DirectionalLight("StreetKey", Rotation.Euler(30f, 20f, 0f), Color.FromRgb(0xFFE2C0), 0.55f, root);
        DirectionalLight("Moonlight", Rotation.Euler(40f, 160f, 0f), Color.FromRgb(0x8C9BFF), 0.35f, root);
        PointLight("DoorLight", new Vector3(0f, 3.8f, 0.8f), LampWarm, 1.3f, 5f, root);
        PointLight("NeonPinkLight", new Vector3(-1.4f, 2.8f, 0.6f), NeonPink, 0.7f, 3f, root);
        PointLight("NeonCyanLight", new Vector3(1.4f, 2.8f, 0.6f), NeonCyan, 0.6f, 3f, root);
        PointLight("StreetLamp", new Vector3(0f, 3f, -2.5f), LampWarm, 0.8f, 5f, root);
    }
}
