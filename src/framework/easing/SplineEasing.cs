namespace quorvel.util;

/// <summary>Selects an easing curve.</summary>
// Stored ids: never renumber. Quad, Expo and Circ list Out before In.
public enum SplineEasing
{
    Linear,
    QuadOut, QuadIn, QuadOutIn, QuadInOut,
    ExpoOut, ExpoIn, ExpoOutIn, ExpoInOut,
    CircOut, CircIn, CircOutIn, CircInOut,
    BounceIn, BounceOut, BounceInOut, BounceOutIn,
    BackIn, BackOut, BackInOut, BackOutIn,
    SineIn, SineOut, SineInOut, SineOutIn,
    CubicIn, CubicOut, CubicInOut, CubicOutIn,
    QuartIn, QuartOut, QuartInOut, QuartOutIn,
    QuintIn, QuintOut, QuintInOut, QuintOutIn,
    ElasticIn, ElasticOut, ElasticInOut, ElasticOutIn,
}
