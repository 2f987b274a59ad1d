using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Shell.Intake;

/// <summary>Lays out the patient form, between the faces at the desk and the hub's dock.</summary>
public static class FormLayout
{
    private const float FieldY = 66;
    private const float GroupPitch = 80;

    private static readonly string[] BloodGroups = ["A+", "A-", "B+", "B-", "AB+", "AB-", "O+", "O-"];

    public static SceneObject Add(SceneObject menuPanel)
    {
        var form = menuPanel.AddPanel(704, 316).Named("Patient Form").At(0, -208).Hidden().Popping();
        form.AddPlate("Patient form", new(0, 158), 300);
        var name = AddField(form, "Name", -166, 290, maxLength: 14, _ => true);
        var age = AddField(form, "Age", 50, 122, maxLength: 3, char.IsAsciiDigit);
        name.Next = age;
        form.AddLabel("Blood group", 26, Palette.SoftInk, 380, bold: true).At(0, 0);
        AddBloodGroups(form);

        var warning = form.AddImage(Kit.Pill(Tone.Coral), 460, 94).Named("Enter All Details").At(0, 164).Hidden().Popping();
        warning.AddHeading("Please fill in everything", 30, Tone.Coral, 420).At(0, 6);
        var manager = form.Attach(new ReceptionSceneUiManager(name, age, warning));
        form.AddButton("Save", Tone.Sky, width: 190, height: 94).At(220, FieldY - 4).OnClick(manager.SaveAgeName);
        return form;
    }

    private static TextField AddField(SceneObject form, string title, float x, float width, int maxLength, Func<char, bool> accepts)
    {
        var well = form.AddImage(Kit.Art["well"], width, 72).Named(title).At(x, FieldY);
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
            var card = form.AddCard(78, 84).Named(group).At((i - ((BloodGroups.Length - 1) / 2f)) * GroupPitch, -66);
            var label = card.AddText(group, 26, 68, bold: true).At(0, 4).Label;
            var ring = card.AddChosenRing();
            rings.Add(ring);
            card.OnClick(
                () => ReceptionSceneUiManager.SetBloodGroupValue(label),
                () => rings.ForEach(each => each.Active = each == ring),
                () => HubSounds.Play(HubSounds.TreatmentSelection));
        }
    }
}
