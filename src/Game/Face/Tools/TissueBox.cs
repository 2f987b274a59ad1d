using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Records;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Tools;

/// <summary>The tissue box, which every wiping step shares.</summary>
public static class TissueBox
{
    public static FaceDustTissueActivityData Data => gameManager.faceActivities.faceDustActivity.faceDustTissueActivityData;

    public static SceneObject Tool => Data.tissueBoxTool;

    public static void ComeIn()
    {
        Tool.Show();
        Tool.PlayTween("Tissue Comes In");
    }

    /// <summary>
    /// Takes the box out of the player's hand and sends it off, at rest unless <paramref name="rests"/> is false: the face wash
    /// sends it off with its tissue still drawn, which the box keeps until the next step that takes it up.
    /// </summary>
    public static void ComeOut(Action<SceneObject> destroyDrag, bool rests = true)
    {
        Sounds.Stop(SoundIds.CleaningWithTissue);
        destroyDrag(Tool);
        if (rests)
        {
            Tool.Sprite = Data.unSelectedTissueSprite;
        }

        Tool.PlayTween("Tissue Comes Out");
    }
}
