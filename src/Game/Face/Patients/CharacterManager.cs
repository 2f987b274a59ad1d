/*
 * Gives the nine scene objects their sprites and positions on the first frame. The three records
 * are matched through Parts, which lists them in one fixed order, so that each sprite and position
 * lands on its own part.
 */
using CalmClinic.Game.Face.Levels;
using CalmClinic.Game.Face.Managers;

namespace CalmClinic.Game.Face.Patients;

/// <summary>Dresses the scene's patient as the one that the level names.</summary>
public sealed class CharacterManager : FaceManager<CharacterManager>
{
    public required CharacterData<SceneObject> characterSceneData { get; init; }

    public required IReadOnlyList<CharacterData<Sprite>> characterSpriteData { get; init; }

    public required IReadOnlyList<CharacterData<Vector2>> characterPositionData { get; init; }

    public LevelManagerFaceASMR _levelManagerFaceAsmr { get; private set; } = null!;

    public void LoadRequiredCharacterData()
    {
        // Indexes both lists from 0, so each needs an entry for every number a level can name.
        var patient = _levelManagerFaceAsmr.Current.characterNumber;
        var (sprites, positions) = (characterSpriteData[patient].Parts, characterPositionData[patient].Parts);
        foreach (var (part, sprite, position) in characterSceneData.Parts.Zip(sprites, positions))
        {
            part.Sprite = sprite;
            part.LocalPosition = position;
        }
    }

    protected override void OnFirstFrame()
    {
        // Set before the load, which reads the level from it.
        _levelManagerFaceAsmr = LevelManagerFaceASMR.instance;
        LoadRequiredCharacterData();
    }
}
