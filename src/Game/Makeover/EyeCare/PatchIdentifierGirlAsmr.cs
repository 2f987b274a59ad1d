namespace CalmClinic.Game.Makeover.EyeCare;

/// <summary>Marks an under-eye patch that has yet to be placed.</summary>
public sealed class PatchIdentifierGirlAsmr(PatchType type) : Component
{
    public PatchType patchType => type;
}
