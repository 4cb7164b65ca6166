/*
 * Tests the state of the running game against the values given in a walkthrough. Holds joins the
 * tests and passes over those left unset, while StateOf and Read find a device's flags by
 * reflection.
 */
using System.Reflection;

namespace Kelve.Tools.Walking.Hints;

/// <summary>Something to wait for. Everything that is given must hold at once.</summary>
public sealed class Condition
{
    public float Seconds { get; set; }
    public int Flowers { get; set; }
    public Spots Reach { get; set; } = [];
    public string? Awake { get; set; }
    public string? On { get; set; }
    public string? Off { get; set; }
    public string? Object { get; set; }
    /// <summary>
    /// Counts in Holds only together with Object. Left empty it contains no point, so an Object
    /// without it never holds.
    /// </summary>
    public Spots Within { get; set; } = [];

    /// <summary>
    /// Different spots in Reach may be met by different branches, and an empty Reach holds even
    /// without a tree. A missing device meets neither On nor Off, since its state is null.
    /// </summary>
    internal bool Holds(Tree? tree, float secondsInStep) =>
        secondsInStep >= Seconds
        && Player.Instance.fruitScore >= Flowers
        && Reach.All(spot => tree is not null && tree.branches.Values.Any(branch => spot.Contains(branch.GetEndPos().XY())))
        && (Awake is null || Stage.Find(Awake)?.GetInChildren<Zone>() is { } zone && IsAwake(zone))
        && (On is null || StateOf(On) == true)
        && (Off is null || StateOf(Off) == false)
        && (Object is null || Stage.Find(Object) is { } found && Within.Contain(found.Transform.Position.XY()));

    static bool IsAwake(Zone zone) => zone.isRootingZone ? zone.hasActivatedRootingZone : !zone.isDormant && !zone.isWakingUp;

    /// <summary>Reads "Lid" as whether that device is on or open, and "Lid.someFlag" as that flag.</summary>
    static bool? StateOf(string reference)
    {
        // A bare name tries four flags on each component in turn. The first answer that is not
        // null decides, even if it is false and a later one is true.
        string[] parts = reference.Split('.');
        string[] flags = parts.Length > 1 ? [parts[1]] : ["isOpen", "isOn", "currentlyTriggered", "isActive"];
        var components = Stage.Find(parts[0])?.GetAllInChildren<Component>() ?? [];
        return components.SelectMany(component => flags.Select(flag => Read(component, flag))).FirstOrDefault(state => state is not null);
    }

    static bool? Read(Component component, string flag) => component.GetType().GetMember(flag).FirstOrDefault() switch
    {
        FieldInfo field => field.GetValue(component) as bool?,
        PropertyInfo property => property.GetValue(component) as bool?,
        _ => null,
    };
}
