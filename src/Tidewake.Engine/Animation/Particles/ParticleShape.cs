namespace Tidewake.Engine.Animation;

/// <summary>What a particle looks like. All are white until the emitter colours them.</summary>
public enum ParticleShape
{
    /// <summary>A soft spot of light.</summary>
    Glow,
    Disc,
    Square,
    Diamond,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>A jagged impact burst.</summary>
    Burst,

    /// <summary>A needle pointing up, for sparks and speed lines.</summary>
    Streak,
    Rays,
    Smoke,
    Bubble,
    Drop,
    Flame,
    Bolt,
    Leaf,
    Arrow,
    Plus,
    Shield,
    Gear,
    Heart,
    Hexagon,

    /// <summary>A column of light that thins out upwards.</summary>
    Beam,

    /// <summary>A bar that fades out at its left and right ends.</summary>
    Band,

    /// <summary>A circle's outline, sharp at any size.</summary>
    Ring,

    /// <summary>A crescent: the upper arc of a ring, tapering to both ends.</summary>
    Slash,
}

/// <summary>Which way a particle's face points.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>At the camera, with its top along its path.</summary>
    Path,

    /// <summary>At the camera, but standing upright.</summary>
    Upright,

    /// <summary>Lying in the emitter's x-z plane.</summary>
    Ground,

    /// <summary>Standing in the emitter's x-y plane.</summary>
    Plane,
}

/// <summary>What becomes of a particle whose life is over while its effect goes on.</summary>
public enum AfterLife
{
    Dies,

    /// <summary>It stays as its curves left it, and keeps spinning.</summary>
    Holds,
    Repeats,
}
