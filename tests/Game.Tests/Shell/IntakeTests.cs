/*
 * Takes a patient through the intake at the hub: the form, the token machine with its receipt, and
 * the confirmation that leads on to the makeover. The tests use the player's helpers for the
 * normal path and call the handlers directly where a repeated press has to arrive at an exact
 * moment.
 */
using CalmClinic.Game.Shell.Intake;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Game.Tests.Shell;

public sealed class IntakeTests
{
    [Fact]
    public void TheFormStartsEmptyAndHoldsThePlayerUntilNothingIsMissing()
    {
        using var player = HubFixture.Open();
        // A blood group left in the store must not count as an answer, so saving with just a name
        // and an age still brings up the notice.
        Store.SetText(PatientRecord.BloodGroup, "O-");
        player.Click("Name");
        player.Type("Sam");
        player.Click("Age");
        player.Type("4x0");
        player.Click("Save");
        player.Wait(2);
        Assert.NotNull(Stage.Find("Enter All Details"));
        // The typed "4x0" loses its letter and is stored as 40.
        Assert.Equal("40", Store.GetText(PatientRecord.Age));

        player.Click("B+");
        player.Click("Save");
        player.Await("Token Machine Area");
    }

    [Fact]
    public void TheReceiptShowsTypedTagsLiterally()
    {
        using var player = HubFixture.Open();
        player.FillInForm("<b>Al</b>");
        player.Click("Save");
        var receipt = player.PrintReceipt();
        player.Wait(1);
        Assert.Equal("<b>Al</b>", receipt.Child("Name").Label.PlainText);
        Assert.InRange(int.Parse(receipt.Child("Room").Label.Text), 101, 400);
        Assert.Equal(Vector2.One, receipt.Scale);
    }

    [Fact]
    public void ASecondSaveOrConfirmStartsNothing()
    {
        using var player = HubFixture.Open();
        player.FillInForm("Al");
        var form = player.Await<ReceptionSceneUiManager>();
        form.SaveAgeName();
        player.Wait(0.9f);
        form.SaveAgeName();
        player.Await<TreatmentInformation>(tile => tile.Enabled);
        player.Wait(1.05f);
        // A second run would trail the first by 0.9 seconds; this check is timed to catch its
        // fade.
        Assert.Equal(0, player.Await("Fade").Visual.Alpha);

        player.PrintReceipt();
        ReceptionManager.Instance.DisableTokenMachineArea();
        player.Wait(0.5f);
        ReceptionManager.Instance.DisableTokenMachineArea();
        player.UntilScene("FemaleGirlMakeUp", 45);
        Assert.Single(player.Heard, "Consultation");
    }

    [Fact]
    public void ConfirmingCancelsAReceiptStillOnItsWay()
    {
        using var player = HubFixture.Open();
        player.FillInForm("Al");
        player.Click("Save");
        player.PrintReceipt();
        player.Wait(1);
        player.Await<GenerateRecieptTokenMachine>().OnPress();
        player.Click("Take a seat");
        player.Await("Timer Panel");
        // The one sound belongs to the first receipt. Confirming right after the second press
        // stops that receipt before it is heard or shown.
        Assert.Single(player.Heard, "Printer");
        Assert.Null(Stage.Find("Receipt"));
    }
}
