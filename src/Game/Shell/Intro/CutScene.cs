using CalmClinic.Game.Common;

namespace CalmClinic.Game.Shell.Intro;

/// <summary>The intro's gate: the film plays on the very first run, and every later one goes straight to the menu.</summary>
public sealed class CutScene : Component
{
    private const string SeenKey = "_cutScene";

    public static bool HasBeenSeen => Store.GetInt(SeenKey) == 1;

    public void CutSceneComplete()
    {
        Store.SetInt(StoredKeys.FaceLevel, 0);
        Stage.Load(SceneNames.Face);
    }

    protected override void OnCreated()
    {
        Log.Info($"{Store.GetInt(SeenKey)}");
        if (HasBeenSeen)
        {
            Stage.Load(SceneNames.MainMenu);
        }

        Store.SetInt(SeenKey, 1);
        Log.Info($"{Store.GetInt(SeenKey)}");
    }
}
