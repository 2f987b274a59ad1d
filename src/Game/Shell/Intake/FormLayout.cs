/*
 * Builds the patient form, hidden, for ReceptionManager to show after the talk at the desk. Name
 * and age stay in their text fields until Save hands over to ReceptionSceneUiManager.SaveAgeName.
 * The blood group takes another path: pressing a card stores its text at once, and saving only
 * checks that something is stored.
 */
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Reception;

namespace CalmClinic.Game.Shell.Intake;

/// <summary>Lays out the patient form, a clipboard that stands against the desk, clear of the people.</summary>
public static class FormLayout
{
    private const float FieldY = 118;
    private const int GroupColumns = 4;

    private static readonly Vector2 GroupPitch = new(84, 72);
    private static readonly string[] BloodGroups = ["A+", "A-", "B+", "B-", "AB+", "AB-", "O+", "O-"];

    public static SceneObject Add(SceneObject menuPanel)
    {
        var form = menuPanel.AddImage(Dock.Icons["clipboard"]).Named("Patient Form").At(-160, -234).Blocking().Hidden().Popping();
        form.AddHeading("Patient form", 30, width: 230).At(0, 196);
        var name = AddField(form, "Name", -50, 232, maxLength: 12, _ => true);
        // The age is kept as text: at most three characters, each an ASCII digit.
        var age = AddField(form, "Age", 120, 92, maxLength: 3, char.IsAsciiDigit);
        name.Next = age;
        form.AddLabel("Blood group", 26, Palette.SoftInk, 330, bold: true).At(0, 62);
        AddBloodGroups(form);

        var warning = form.AddImage(Kit.Pill(Tone.Coral), 380, 84).Named("Enter All Details").At(0, 200).Hidden().Popping();
        warning.AddHeading("Please fill it all in", 30, Tone.Coral, 340).At(0, 6);
        // The manager takes both fields and the warning, so they have to exist before it is
        // attached, and the button after it needs its method.
        var manager = form.Attach(new ReceptionSceneUiManager(name, age, warning));
        form.AddButton("Save", Tone.Sky, Icon.Check, 250, 84).At(0, -152).OnClick(manager.SaveAgeName);
        return form;
    }

    private static TextField AddField(SceneObject form, string title, float x, float width, int maxLength, Func<char, bool> accepts)
    {
        var well = form.AddImage(Kit.Art["well"], width, 68).Named(title).At(x, FieldY);
        return well.Attach(new TextField
        {
            Label = well.AddText("", 30, width - 20, bold: true).Label,
            Placeholder = well.AddLabel(title, 30, Palette.SoftInk, width - 20),
            MaxLength = maxLength,
            Accepts = accepts,
        });
    }

    private static void AddBloodGroups(SceneObject form)
    {
        var rings = new List<SceneObject>();
        foreach (var (i, group) in BloodGroups.Index())
        {
            var (row, column) = Math.DivRem(i, GroupColumns);
            // Columns are centred around x 0 and rows go downwards. Index 5, "AB-", is row 1,
            // column 1, which gives x (1 - 1.5) * 84 = -42 and y (0.05 - 1) * 72 = -68.4.
            var card = form.AddCard(80, 72).Named(group).At(new Vector2(column - (GroupColumns - 1) / 2f, 0.05f - row) * GroupPitch);
            var label = card.AddText(group, 26, 68, bold: true).At(0, 4).Label;
            var ring = card.AddChosenRing();
            // The handlers below share this list and run only on a press, when it already holds
            // the rings of all the cards, so choosing one card turns the other rings off.
            rings.Add(ring);
            card.OnClick(
                () => ReceptionSceneUiManager.SetBloodGroupValue(label),
                () => rings.ForEach(each => each.Active = each == ring),
                () => HubSounds.Play(HubSounds.TreatmentSelection));
        }
    }
}
