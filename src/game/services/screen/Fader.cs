using Quorlix.Look;

namespace Quorlix.Services;

/// <summary>The fade through black. Call <c>Transition(T)</c>, wait T seconds, and load the next scene.</summary>
public sealed class Fader() : ScreenCover<Fader>(Color.Black, DrawOrder.Fader);
