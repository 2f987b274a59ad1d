using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Shell;

namespace CalmClinic.Game.FootGhost.Ghost;

/// <summary>Plays the makeover's modules, each straight after the last, then pays the reward and returns to the reception.</summary>
public sealed class GhostMainActivityManager : ActivityRunner
{
    public const int _coins = 50;
    private const string _totalCoinsPref = StoredKeys.Coins;
    private const float FarewellSeconds = 2;

    public static GhostMainActivityManager Instance => Live<GhostMainActivityManager>.Required;

    public required Func<SceneObject> endParticles { get; init; }

    public required Func<SceneObject> goldCoinsParticles { get; init; }

    /// <summary>Pays the reward on demand. The makeover pays by itself, so binding this to its end would pay twice.</summary>
    public static void GiveCoins() => PayReward();

    protected override void OnCreated()
    {
        base.OnCreated();
        Live<GhostMainActivityManager>.Claim(this);
    }

    protected override void OnActivityEnded()
    {
        Stage.Spawn(endParticles);
        Stage.Spawn(goldCoinsParticles);
        ActivityCounter++;
        if (!IsLevelComplete)
        {
            StartActivity();
            return;
        }

        PayReward();
        Store.SetInt("GhostMakeupDone", 1);
        Run(SceneLoad());
    }

    private static void PayReward() => Store.SetInt(_totalCoinsPref, Store.GetInt(_totalCoinsPref) + _coins);

    private static IEnumerable<Wait> SceneLoad()
    {
        yield return Wait.Seconds(FarewellSeconds);
        Stage.Load(SceneNames.Reception);
    }
}
