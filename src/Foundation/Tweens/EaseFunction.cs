/// <summary>Maps progress, 0 to 1, to the fraction of the way that has been covered. It may overshoot.</summary>
public delegate float EaseFunction(float t);
