/*
 * Drives a panel through the four values of ShowState. Show and Hide set the state, start a clip
 * and leave a routine waiting on the owner, which sets the final state and runs the callbacks once
 * the clip is through. The state setter switches the owner on and off through Showing, which
 * raises ShowStateChanged only on a real change.
 */
namespace CalmClinic.Game.WaterSort.Panels;

/// <summary>A panel that is shown and hidden through two clips of its animator, and tells when either has played.</summary>
public class ShowHidable : Component, IShowHideable
{
    public const string SHOW_HASH = "loading_panel_new";
    public const string HIDE_HASH = "Hide";

    private const float PlayedThrough = 0.99f;

    private ShowState currentShowState = ShowState.Hide;

    public event EventHandler<bool>? ShowStateChanged;

    public Animator? anim { get; set; }

    /// <summary>Shown and hidden with the panel.</summary>
    public List<SceneObject> dependObjects { get; } = [];

    public bool Showing
    {
        get => Owner.Active;
        private set
        {
            if (value != Showing)
            {
                Owner.Active = value;
                ShowStateChanged?.Invoke(this, value);
            }
        }
    }

    public ShowState CurrentShowState
    {
        get => currentShowState;
        private set
        {
            // The object is switched on as the show clip starts, but HideAnimation leaves it on,
            // as a hidden object could not be seen fading out.
            if (value != currentShowState && value != ShowState.HideAnimation)
            {
                Showing = value != ShowState.Hide;
            }

            currentShowState = value;
        }
    }

    public void Show(bool animate = true, Action? completed = null)
    {
        // A panel counts as showing until its hide clip has played, so a call during that clip
        // throws as well.
        if (Showing)
        {
            throw new InvalidOperationException($"{this} is showing already.");
        }

        CurrentShowState = ShowState.ShowAnimation;
        if (animate && anim is not null)
        {
            // The delegates are joined, so the panel's own hook runs before the caller's callback,
            // and a null callback adds nothing.
            Play(anim, SHOW_HASH, ShowState.Show, OnShowCompleted + completed);
        }
    }

    public void Hide(bool animate = true, Action? completed = null)
    {
        if (!Showing)
        {
            throw new InvalidOperationException($"{this} is not showing.");
        }

        CurrentShowState = ShowState.HideAnimation;
        if (animate && anim is not null)
        {
            Play(anim, HIDE_HASH, ShowState.Hide, OnHideCompleted + completed);
            return;
        }

        CurrentShowState = ShowState.Hide;
        completed?.Invoke();
    }

    public void Exit() => Hide();

    public virtual void OnShowCompleted()
    {
    }

    protected virtual void OnHideCompleted()
    {
    }

    protected override void OnEnabled() => dependObjects.ForEach(item => item.Show());

    protected override void OnDisabled() => dependObjects.ForEach(item => item.Hide());

    private void Play(Animator animator, string clip, ShowState reached, Action completed)
    {
        animator.Play(clip);
        // The clip's name is checked along with the progress, so that the progress of another clip
        // does not count as this one's end.
        SimpleRoutine.Create(Owner).WaitUntil(() => animator.State == clip && animator.Progress >= PlayedThrough, () =>
        {
            // Set before the callbacks, so that they find the panel in the state it has reached.
            CurrentShowState = reached;
            completed();
        });
    }
}
