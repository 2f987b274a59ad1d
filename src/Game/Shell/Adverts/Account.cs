namespace CalmClinic.Game.Shell.Adverts;

/// <summary>The store account of the build. <see cref="None"/> switches advertising off.</summary>
public enum Account
{
    StoreA,
    StoreB,
    StoreC,
    None,
}
