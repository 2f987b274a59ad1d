/*
 * The sugar spoon's first touch starts the scooping clip and two timers counted from that moment:
 * the sugar shrinks after two seconds, and after three the clip stops and the next tutorial shows.
 */
using CalmClinic.Game.Cleaning.Drags;

namespace CalmClinic.Game.Cleaning.Remedy;

/// <summary>The sugar bowl's mouth: it fills the spoon once.</summary>
public sealed class sugarspoondetectorscript : Component
{
    public const string ScoopingClip = "ist";
    public const float ScoopingSeconds = 3;

    /// <summary>
    /// The single scoop takes this from 1 to 0.25, the size that the delayed tween then reads.
    /// </summary>
    private float scalingvalue = 1;

    public bool _isPicked { get; private set; }

    private static MixingManager Manager => MixingManager.instance;

    public void DecreasingSugarAmount() => Manager.Sugar_pos_mixingbowl.ScaleTo(scalingvalue, 1);

    public void closeanimator()
    {
        Manager.Sugar_Spoon.StopClip(ScoopingClip);
        Manager.mixingbowl_detector.Show();
        Manager.Sugar_2ndtutorial.Show();
    }

    protected override void OnContactBegan(Collider other)
    {
        if (_isPicked || !other.Owner.IsNamed("sugarspoon"))
        {
            return;
        }

        // Set before anything is started, so a second touch during the clip is turned away.
        _isPicked = true;
        Manager.Sugar_isttutorial.Hide();
        scalingvalue -= 0.75f;
        Manager.Sugar_Spoon.StartClip(ScoopingClip);
        Manager.mixingbowl_detector.Show();
        After(2, DecreasingSugarAmount);
        After(ScoopingSeconds, closeanimator);
    }
}
