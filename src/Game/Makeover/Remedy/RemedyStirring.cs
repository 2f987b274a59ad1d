using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Makeover.Remedy;

/// <summary>The stirring of the remedy. Time counts only while the held pointer moves sideways, and the mixture blends in stages.</summary>
public sealed class RemedyStirring : Component
{
    private const int BlendsAt = 9;
    private const int LastStageAt = 2;
    private const float Smoothing = 10;

    private float mixingProgressTimer;

    /// <summary>The next threshold, in seconds of stirring still needed.</summary>
    private int _timerCheck = BlendsAt;

    private int _spriteChange;

    /// <summary>The seconds of stirring that are still needed.</summary>
    public float mixingTimer { get; set; } = 10;

    public required IReadOnlyList<SceneObject> Unmixed { get; init; }

    public required SceneObject mixingMixture { get; init; }

    public required IReadOnlyList<Sprite> mixingSprites { get; init; }

    public required Image mixingProgressImage { get; init; }

    public required SceneObject mixSpoonIndication { get; init; }

    /// <summary>The spoon's round and its rocking.</summary>
    public required IReadOnlyList<PlacedTween> SpoonTweens { get; init; }

    public bool IsDone { get; private set; }

    private SceneObject mixingProgress => mixingProgressImage.Owner.Parent!;

    protected override void OnFirstFrame()
    {
        mixSpoonIndication.Show();
        mixingProgress.Show();
    }

    protected override void OnFrame()
    {
        var stirring = Pointer.Held && !Pointer.OverUi && Motion.Sideways.IsUnderWay;
        if (stirring && mixingTimer <= 0)
        {
            (IsDone, Enabled, stirring) = (true, false, false);
            mixingProgress.Hide();
        }

        PlaySpoonTweens(stirring);
        if (stirring)
        {
            SpoonMixingProcess();
        }
        else if (Pointer.Held)
        {
            AudioManagerGirlAsmr.Instance.StopSoundWithID("Mixing");
        }
    }

    private void PlaySpoonTweens(bool moving)
    {
        for (var i = 0; i < SpoonTweens.Count; i++)
        {
            if (moving)
            {
                SpoonTweens[i].Play();
            }
            else
            {
                SpoonTweens[i].Pause();
            }
        }
    }

    private void SpoonMixingProcess()
    {
        mixSpoonIndication.Hide();
        mixingTimer -= Clock.Delta;
        mixingProgressTimer = (mixingProgressTimer + Clock.Delta) / Smoothing;
        mixingProgressImage.Fill += mixingProgressTimer;
        Feedback.Light();
        AudioManagerGirlAsmr.Instance.PlayIfSilent("Mixing");
        if (mixingTimer > _timerCheck)
        {
            return;
        }

        // The blend shows at the first threshold, the next one is passed over, and a stage follows at each of the rest.
        if (_timerCheck == BlendsAt)
        {
            mixingMixture.Show();
            foreach (var layer in Unmixed)
            {
                layer.Hide();
            }

            _timerCheck--;
        }
        else if (_timerCheck is >= LastStageAt and < BlendsAt)
        {
            mixingMixture.Sprite = mixingSprites[_spriteChange++];
        }

        _timerCheck--;
    }
}
