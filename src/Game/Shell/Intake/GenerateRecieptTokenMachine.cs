using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Shell.Intake;

/// <summary>The token machine's big button, which prints the receipt.</summary>
public sealed class GenerateRecieptTokenMachine(Sprite normalButton, Sprite pressedButton, SceneObject receipt) : Component, ITakesDrag
{
    private const float WideView = 10.26f;

    public static GenerateRecieptTokenMachine Instance => Live<GenerateRecieptTokenMachine>.Required;

    public Action? Pressed { get; init; }

    /// <summary>The last treatment chosen. The machine prints whether or not there is one.</summary>
    public TreatmentInformation? treatmentInformation { get; set; }

    public void OnPress()
    {
        Pressed?.Invoke();
        HubSounds.Play(HubSounds.SaveButton);
        SwitchButtonSprites(pressedButton);
        Run(Print());
    }

    public void OnDrag()
    {
    }

    public void OnRelease() => SwitchButtonSprites(normalButton);

    public void SwitchButtonSprites(Sprite buttonSprite) => Owner.Sprite = buttonSprite;

    /// <summary>Takes no more presses and drops any receipt still on its way, which would pull the camera out of the next room.</summary>
    public void SwitchOff()
    {
        StopRoutines();
        SwitchButtonSprites(normalButton);
        Enabled = false;
    }

    protected override void OnCreated() => Live<GenerateRecieptTokenMachine>.Current = this;

    private IEnumerable<Wait> Print()
    {
        yield return Wait.Seconds(1);
        ReceptionManager.MoveCamera(Vector2.Zero, WideView);
        HubSounds.Play(HubSounds.ReceiptMachine);
        yield return Wait.Seconds(1);
        receipt.Show();
    }
}
