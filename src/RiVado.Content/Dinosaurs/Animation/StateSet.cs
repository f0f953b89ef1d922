namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>
/// States a species adds to its body plan's, with the links that reach them; its links are tested
/// before the plan's, so that they may take over a plan's way out of a hub.
/// </summary>
/// <param name="Hub">The state an animal starts in.</param>
/// <param name="Deaths">The death of each stance, first stance first.</param>
public sealed record StateSet(Func<SpeciesDescription, IReadOnlyList<StateRow>> Rows, Func<IEnumerable<Link>> Links, string Hub = "Idle1A", string[]? Deaths = null);
