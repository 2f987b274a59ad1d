using CalmClinic.Game.Face.Levels;
using CalmClinic.Game.Face.Managers;

namespace CalmClinic.Game.Face.Patients;

/// <summary>Dresses the scene's patient as the one that the level names.</summary>
public sealed class CharacterManager : FaceManager<CharacterManager>
{
    public required CharacterData<SceneObject> CharacterSceneData { get; init; }

    public required IReadOnlyList<CharacterData<Sprite>> CharacterSpriteData { get; init; }

    public required IReadOnlyList<CharacterData<Vector2>> CharacterPositionData { get; init; }

    public void LoadRequiredCharacterData()
    {
        var patient = LevelManagerFaceASMR.Instance.Current.CharacterNumber;
        var (sprites, positions) = (CharacterSpriteData[patient].Parts, CharacterPositionData[patient].Parts);
        foreach (var (part, sprite, position) in CharacterSceneData.Parts.Zip(sprites, positions))
        {
            part.Sprite = sprite;
            part.LocalPosition = position;
        }
    }

    protected override void OnFirstFrame() => LoadRequiredCharacterData();
}
