/*
 * Deals the grid, judges the cards turned and keeps the score and best time. Cards report through
 * CardRevealed: the first is held, the second starts CheckMatch, and both fields are cleared when
 * the try is over. While the second is set, canReveal blocks further presses. The timed win comes
 * at four pairs, but play goes on until all ten are open, and then the scene reloads.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.WaterSort.Memory;

/// <summary>The memory match: deals ten pairs, judges each try, and deals again when all are open.</summary>
public sealed class SceneController : Component
{
    public const int gridRows = 5;
    public const int gridCols = 4;
    public const float offsetX = 2;
    public const float offsetY = 2.5f;
    public const string BestTimeKey = "Best Time";

    private const string VICTORY_TEXT = "Well done!";
    private const int VICTORY_POINTS = 4;
    /// <summary>
    /// Each pair takes two places, so 5 × 4 / 2 gives 10. The grid must have an even number of
    /// places, and images needs at least this many sprites.
    /// </summary>
    private const int Pairs = gridRows * gridCols / 2;
    private const float SecondsToRemember = 0.5f;
    private const float SecondsToCelebrate = 2;

    private MemoryCard? _firstRevealed;
    private MemoryCard? _secondRevealed;
    private int _score;
    private float _elapsedTime;
    private float _bestTime;

    /// <summary>The top left card, which sets the corner of the grid.</summary>
    public required MemoryCard originalCard { get; init; }

    public required Func<SceneObject> CardTemplate { get; init; }

    public required IReadOnlyList<Sprite> images { get; init; }

    public required Label scoreLabel { get; init; }

    /// <summary>The final effect, which plays with its sound when shown.</summary>
    public required SceneObject TaskParticles { get; init; }

    public required Speaker soundSource { get; init; }

    public required SoundClip cardMatchSound { get; init; }

    public required SoundClip cardMismatchSound { get; init; }

    public required SceneObject Happy { get; init; }

    public required SceneObject Sad { get; init; }

    public bool isVictoryAchieved => _score >= VICTORY_POINTS;

    public bool canReveal => _secondRevealed is null;

    /// <summary>
    /// Shuffles a copy, so the caller's array keeps its order.
    /// </summary>
    public static int[] ShuffleArray(int[] numbers)
    {
        int[] shuffled = [.. numbers];
        Dice.Shuffle<int>(shuffled);
        return shuffled;
    }

    public static void Restart() => Stage.Reload();

    public void CardRevealed(MemoryCard card)
    {
        if (_firstRevealed is null)
        {
            _firstRevealed = card;
            return;
        }

        // This must be set before the routine runs, as it is what makes canReveal false during the
        // wait.
        _secondRevealed = card;
        Run(CheckMatch(_firstRevealed, card));
    }

    protected override void OnFirstFrame()
    {
        // Halving 0 to 19 gives 0, 0, 1, 1 and so on to 9, 9, so each id is dealt exactly twice.
        var ids = ShuffleArray([.. Enumerable.Range(0, Pairs * 2).Select(card => card / 2)]);
        foreach (var (place, id) in ids.Index())
        {
            // Place 6 gives row 1 and column 2, so that card lies 4 to the right of the first card
            // and 2.5 below it.
            var (row, column) = Math.DivRem(place, gridCols);
            var position = originalCard.Owner.Position + new Vector2(offsetX * column, -offsetY * row);
            // Place 0 uses the card already on the table; spawning there too would put two cards
            // in one place.
            var card = place == 0 ? originalCard : Stage.SpawnAt(CardTemplate, position, Owner).Get<MemoryCard>();
            card.SetCard(id, images[id]);
        }

        _bestTime = Store.GetFloat(BestTimeKey);
    }

    protected override void OnFrame()
    {
        if (Keys.Held(Key.Escape))
        {
            StopRoutines();
            Platform.Application.Quit();
        }

        // The clock stops at the fourth pair, so the best time measures the first four pairs and
        // not the whole board.
        if (!isVictoryAchieved)
        {
            _elapsedTime += Clock.Delta;
        }
    }

    private static void React(SceneObject figure)
    {
        // Body and face have separate animators, and both must be cued for the reaction to be
        // complete.
        foreach (var animator in (ReadOnlySpan<Animator>)[figure.Animator, figure.Child(0).Animator])
        {
            animator.Enabled = true;
            animator.Play(animator.State);
        }
    }

    private IEnumerable<Wait> CheckMatch(MemoryCard first, MemoryCard second)
    {
        if (first.id == second.id)
        {
            Particles.Sparkles.BurstAt(first.Owner.Position);
            Particles.Sparkles.BurstAt(second.Owner.Position);
            CountPair();
        }
        else
        {
            soundSource.PlayOnce(cardMismatchSound);
            React(Sad);
            // Both cards stay open for half a second so the player can remember them. A match
            // skips this wait, and its cards stay open, so they can't be pressed again.
            yield return Wait.Seconds(SecondsToRemember);
            first.Unreveal();
            second.Unreveal();
        }

        // Clearing both fields ends the try and allows presses again. On a mismatch it comes after
        // the cards are turned back.
        _firstRevealed = _secondRevealed = null;
    }

    private void CountPair()
    {
        _score++;
        soundSource.PlayOnce(cardMatchSound);
        React(Happy);
        scoreLabel.Text = $"Score: {_score}";
        // The test is for equality, so the best time is stored once per deal; the fifth pair
        // writes the score over the praise.
        if (_score == VICTORY_POINTS)
        {
            scoreLabel.Text = VICTORY_TEXT;
            // With no stored time there is nothing to compare, so the elapsed time is taken as it
            // is. Later the smaller wins: 42 s against a stored 50 s stores 42.
            _bestTime = Store.Has(BestTimeKey) ? MathF.Min(_bestTime, _elapsedTime) : _elapsedTime;
            Store.SetFloat(BestTimeKey, _bestTime);
        }
        else if (_score == Pairs)
        {
            StepEnds.Announce(Owner);
            TaskParticles.Show();
            // The restart waits 2 s so that the finale can be seen before the scene reloads.
            After(SecondsToCelebrate, Restart);
        }
    }
}
