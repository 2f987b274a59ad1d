namespace CalmClinic.Game.Face.Patients;

/// <summary>The patients' colours. The art is drawn in the first patient's and recoloured for the others.</summary>
public static class Complexions
{
    private const int HairShade = 11;

    // Skin (base, light, shade, line, blush), iris (light, base, rim), hair (base, line, light, shade), upper lip, lower lip.
    private static readonly Colour[][] Palettes =
    [
        [
            "#F9D0B4", "#FFE8D6", "#E8A586", "#C47C62", "#F58A8A", "#B5EBCB", "#4FAE94", "#1F5A58",
            "#9A5134", "#5E2C20", "#E09A66", "#7A3B28", "#E0636F", "#C94A5C", "#E56875", "#F59499", "#E87580",
        ],
        [
            "#B97C56", "#D39A70", "#96593C", "#6E3C2A", "#D4604F", "#E8B06A", "#9A5A2C", "#45261A",
            "#4A3034", "#22141B", "#8A625A", "#33202A", "#A84A50", "#8A3644", "#B4525A", "#D47C7C", "#B85A60",
        ],
        [
            "#EBBB94", "#F9D8B8", "#D3946E", "#AC6E52", "#EE8478", "#D9C08A", "#8C7040", "#46341E",
            "#C4BED5", "#6A6184", "#FFFFFF", "#8E85A8", "#D06A6A", "#B45058", "#D87070", "#EC9A94", "#DA7A78",
        ],
    ];

    public static int Count => Palettes.Length;

    public static Colour HairOf(int patient) => Palettes[patient][HairShade];

    public static Art Load(string file, int patient) => Art.Load(file).Recoloured([.. Palettes[0].Zip(Palettes[patient])]);
}
