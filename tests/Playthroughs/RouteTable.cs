/*
 * Gathers each area's routes into one list, built once when the class is first used, with the
 * specimen first and the areas in the order written here.
 */
namespace CalmClinic.Playthroughs;

/// <summary>Every route. The tests play each one, plain and rough.</summary>
public static class RouteTable
{
    public static IReadOnlyList<Route> All { get; } =
    [
        Specimen.SpecimenRoute.Route,
        .. Shell.FrontRoutes.All,
        .. Shell.HubRoutes.All,
        .. Makeover.MakeoverRoutes.All,
        .. Face.FaceRoutes.All,
        .. Studio.StudioRoutes.All,
        .. Foot.FootRoutes.All,
        .. Ghost.GhostRoutes.All,
        .. Cleaning.CareRoutes.All,
        .. Hand.HandRoutes.All,
        .. WaterSort.WaterRoutes.All,
        .. Tour.TourRoutes.All,
    ];
}
