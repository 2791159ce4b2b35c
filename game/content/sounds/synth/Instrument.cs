namespace Tazzle.Content.Synth;

/// <summary>Makes one note, from silence to silence. It may ring on for longer than it is held.</summary>
internal delegate float[] Instrument(float hertz, float heldSeconds);
