namespace Pondaro.Engine;

/// <summary>A value of one channel of an animation part at a frame.</summary>
public readonly record struct Keyframe<T>(int Frame, T Value, KeyInterpolation Interpolation = KeyInterpolation.Linear);
