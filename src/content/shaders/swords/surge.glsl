// The shock wave of a strike: added light, shaped by the vertex colours and torn into spokes.
uniform vec4 _Tint = vec4(0.15, 0.7, 1.0, 1.0);
uniform float _Gain = 0.0;

void surface(inout Surface s)
{
    float spokes = noise(normalize(s.localPosition.xy + 1e-4) * 9.0 + time * 2.0);
    s.albedo = vec3(0.0);
    s.emission = (_Tint.rgb + 0.25 * s.color.rgb) * s.color.rgb * _Gain * (0.35 + spokes);
}
