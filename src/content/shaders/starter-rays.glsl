// Bands of light run outward along the rays.
void surface(inout Surface s)
{
    s.alpha *= 0.42 + 0.1 * sin(length(s.localPosition.xy) * 34.0 - time * 5.0);
}
