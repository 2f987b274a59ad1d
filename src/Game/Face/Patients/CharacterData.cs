namespace CalmClinic.Game.Face.Patients;

/// <summary>Something for each of a patient's nine parts: its object, its sprite or its position.</summary>
public sealed record CharacterData<T>(T Body, T Face, T HairBack, T HairFront, T RightEye, T LeftEye, T Lips, T RightEar, T LeftEar)
{
    public IReadOnlyList<T> Parts => [Body, Face, HairBack, HairFront, LeftEye, RightEye, Lips, LeftEar, RightEar];

    public CharacterData<TOther> Select<TOther>(Func<T, TOther> map) =>
        new(map(Body), map(Face), map(HairBack), map(HairFront), map(RightEye), map(LeftEye), map(Lips), map(RightEar), map(LeftEar));
}
