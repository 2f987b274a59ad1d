/*
 * Turns taps into lifts and pours, and decides when the level is won. A tap finds a bottle, which
 * is raised, put down or poured into; the pour gets the win check as a callback, and its end seals
 * a finished bottle. Several pours may overlap, so their targets are kept in a list. A win sets
 * its flag at once, but the state changes only after a delay.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.WaterSort.Bottles;
using CalmClinic.Game.WaterSort.Coins;
using CalmClinic.Game.WaterSort.Hud;
using CalmClinic.Game.WaterSort.Panels;

namespace CalmClinic.Game.WaterSort.Board;

public sealed partial class LevelManager
{
    private const float SecondsToAdmire = 2;

    private readonly List<Holder> pourTargets = [];

    public bool pouring => _holders.Exists(static holder => holder.IsInPour);

    /// <summary>The bottle that receives the latest of the pours under way. Each pour keeps its own target, so none can take another's.</summary>
    public Holder? perviousHolder => pourTargets.LastOrDefault();

    /// <summary>Set from the winning pour on. The state stays "playing" a little longer, so that the last bottle is still sealed.</summary>
    public bool IsWon { get; private set; }

    /// <summary>
    /// Empty bottles pass the first test. The second rejects a colour split between bottles: two
    /// bottles holding only group 3 give it a count of 2.
    /// </summary>
    private bool IsSorted => _holders.TrueForAll(holder => holder.Liquids.Count <= 1)
        && _holders.SelectMany(holder => holder.Liquids).CountBy(liquid => liquid.GroupId).All(colour => colour.Value == 1);

    public void OnClickHolder(Holder holder)
    {
        var lifted = _holders.Find(static each => each.IsPending);
        if (lifted == holder)
        {
            holder.ClearPending(holder);
        }
        else if (lifted is null)
        {
            Lift(holder);
        }
        else if (!holder.Accepts(lifted))
        {
            // A bottle that cannot take the lifted one's liquid is raised in its place, so a
            // refused pour becomes a new choice.
            lifted.ClearPending(holder);
            holder.StartPending(holder);
        }
        else if (!holder.IsInPour)
        {
            // Reached only if the target is not in a pour already; otherwise the tap is ignored
            // and the lifted bottle stays up.
            pourTargets.Add(holder);
            Run(SimpleRoutine.RoutineEnumerator(lifted.MoveAndTransferLiquid(holder, CheckAndGameOver), () => OnPourFinished(holder)));
        }
    }

    private static void Lift(Holder holder)
    {
        // An empty bottle has nothing to pour, and one in a pour must not be raised.
        if (holder.TopLiquid is not null && !holder.IsInPour)
        {
            AudioManagerWaterSort.instance.Play(PuzzleSounds.SelectTube);
            holder.StartPending(holder);
        }
    }

    private void ReadTap()
    {
        if (Pointer.Pressed && !Pointer.OverUi && Overlaps.At(_camera.ToWorld(Pointer.Position))?.Owner.Find<Holder>() is { } holder)
        {
            OnClickHolder(holder);
        }
    }

    private void OnPourFinished(Holder target)
    {
        pourTargets.Remove(target);
        SaveFirstHoldersInUndoData();
        // One liquid entry alone is not enough: a half-filled bottle of a single colour stays
        // open.
        if (target.Liquids.Count == 1 && target.IsFull && CurrentState != State.Over)
        {
            target.Seal();
            Stage.SpawnAt(singleCompleteParticle, target.Owner.Position, particleParent).DestroyAfter(SecondsToAdmire);
            AudioManagerWaterSort.instance.Play(PuzzleSounds.TubeComplete);
        }
    }

    private void CheckAndGameOver()
    {
        // Overlapping pours each run this check, so the flag keeps the win from being announced
        // and rewarded twice.
        if (IsWon || !IsSorted)
        {
            return;
        }

        IsWon = true;
        StepEnds.Announce(tubeParent);
        ResetMap_IfNewBottleAdded();
        AnimationManager.instance.gamePlayAnimation.InterableFalsenLevelComplete();
        if (CheckBottlesLockedOrNot() == Progress.Skins.Count)
        {
            Meter.Hide();
        }

        After(SecondsToAdmire, OverTheGame);
    }

    private void OverTheGame()
    {
        ClearTheStage();
        levelComplete.Show();
        CurrentState = State.Over;
        CoinsManager.instance.OnLevelComplete();
        CoinsManager.instance.ShowLevelCompleteCoins();
        LevelCompletePanel.instance.PlayCoinSliderAnimation();
    }

    /// <summary>
    /// Also called when the meter fills up.
    /// </summary>
    private void ClearTheStage()
    {
        AudioManagerWaterSort.instance.Play(PuzzleSounds.LevelComplete);
        gameplayPanel.Active = tubeParent.Active = particleParent.Active = false;

        // A shop opened during the winning pour would otherwise stay open behind the award.
        shopPanel.Parent!.Hide();
    }
}
