namespace RiVado.Content.Dinosaurs;

/// <summary>How an animal stands, which decides its bones' rest frames, its leg chains and its state machine.</summary>
public enum BodyPlan
{
    /// <summary>Four legs: spine frames x left, y back, z down.</summary>
    Quad,

    /// <summary>Two legs, large: spine frames x right, y forward, z down; three toes a foot.</summary>
    LgBiped,

    /// <summary>
    /// Two legs, small: the large biped's spine frames; one toe bone a foot; the legs mirrored, so
    /// that the right leg bends about its y and the left about its x, and the arms likewise.
    /// </summary>
    SmBiped,

    /// <summary>Winged: root, neck and tail frames x back, y right, z down; walks on its folded wings.</summary>
    Winged,
}
