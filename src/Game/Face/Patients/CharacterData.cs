namespace CalmClinic.Game.Face.Patients;

/// <summary>Something for each of a patient's nine parts: its object, its sprite or its position.</summary>
public sealed record CharacterData<T>(T body, T face, T hairBack, T hairFront, T rightEye, T leftEye, T lips, T rightEar, T leftEar)
{
    public IReadOnlyList<T> Parts => [body, face, hairBack, hairFront, leftEye, rightEye, lips, leftEar, rightEar];

    public CharacterData<TOther> Select<TOther>(Func<T, TOther> map) =>
        new(map(body), map(face), map(hairBack), map(hairFront), map(rightEye), map(leftEye), map(lips), map(rightEar), map(leftEar));
}
