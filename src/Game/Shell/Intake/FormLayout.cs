using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Shell.Intake;

/// <summary>Lays out the patient form, below the faces at the desk and between the hub's side rails.</summary>
public static class FormLayout
{
    private const int GroupsPerRow = 4;

    private static readonly string[] BloodGroups = ["A+", "B+", "AB+", "O+", "A-", "B-", "AB-", "O-"];

    public static SceneObject Add(SceneObject menuPanel)
    {
        var form = menuPanel.AddPanel(478, 500).Named("Patient Form").At(0, -184).Hidden().Popping();
        form.AddText("Patient form", 34, 380, bold: true).At(0, 196);
        var name = AddField(form, "Name", -66, 272, maxLength: 14, _ => true);
        var age = AddField(form, "Age", 140, 124, maxLength: 3, char.IsAsciiDigit);
        name.Next = age;
        form.AddLabel("Blood group", 26, Palette.SoftInk, 380, bold: true).At(0, 68);
        AddBloodGroups(form);

        var warning = form.AddImage(Kit.Pill(Tone.Coral), 440, 94).Named("Enter All Details").At(0, 224).Hidden().Popping();
        warning.AddHeading("Please fill in everything", 28, Tone.Coral, 400).At(0, 6);
        var manager = form.Attach(new ReceptionSceneUiManager(name, age, warning));
        form.AddButton("Save", Tone.Gold, Icon.Check, 250, 94).At(0, -162).OnClick(manager.SaveAgeName);
        return form;
    }

    private static TextField AddField(SceneObject form, string title, float x, float width, int maxLength, Func<char, bool> accepts)
    {
        var well = form.AddImage(Kit.Art["well"], width, 72).Named(title).At(x, 130);
        return well.Attach(new TextField
        {
            Label = well.AddText("", 30, width - 28, bold: true).Label,
            Placeholder = well.AddLabel(title, 30, Palette.SoftInk, width - 28),
            MaxLength = maxLength,
            Accepts = accepts,
        });
    }

    private static void AddBloodGroups(SceneObject form)
    {
        var rings = new List<SceneObject>();
        foreach (var (i, group) in BloodGroups.Index())
        {
            var card = form.AddCard(100, 78).Named(group).At(((i % GroupsPerRow) - 1.5f) * 102, 8 - (i / GroupsPerRow * 78));
            var label = card.AddText(group, 28, 84, bold: true).At(0, 4).Label;
            var ring = card.AddChosenRing();
            rings.Add(ring);
            card.OnClick(
                () => ReceptionSceneUiManager.SetBloodGroupValue(label),
                () => rings.ForEach(each => each.Active = each == ring),
                () => HubSounds.Play(HubSounds.TreatmentSelection));
        }
    }
}
