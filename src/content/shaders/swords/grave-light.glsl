// Candle flames, stained glass and the departed: a wavering light in the colours that the mesh is painted in.
uniform float _Waver = 0.0;

void displace(inout Vertex v)
{
    v.position.x += _Waver * sin(7.0 * time + 31.0 * v.position.y + 9.0 * v.position.x);
}

void surface(inout Surface s)
{
    float flicker = 0.75 + 0.5 * noise(s.localPosition.xy * 6.0 - vec2(0.0, 2.2 * time));
    s.emission *= s.color.rgb * flicker * (1.0 - 0.45 * fresnel(s, 1.5));
}
