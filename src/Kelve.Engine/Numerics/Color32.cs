namespace Kelve.Engine.Numerics;

/// <summary>A colour of one byte a channel, as meshes keep them.</summary>
public record struct Color32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color32(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static implicit operator Color(Color32 c) => Color.FromBytes(c.R, c.G, c.B, c.A);

    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
