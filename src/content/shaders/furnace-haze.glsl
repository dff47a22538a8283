uniform float _Strength = 0.011;
uniform sampler2D _KarvoWearNoise;

// Phones are given the noise as a texture, which is cheaper for them than computing it.
float eddy(vec2 p)
{
    return textureSize(_KarvoWearNoise, 0).x > 1 ? textureLod(_KarvoWearNoise, p / 8.0, 0.0).r : noise(p);
}

void surface(inout Surface s)
{
    vec2 rising = s.uv * vec2(9.0, 6.0) - vec2(0.0, time * 3.2);
    vec2 bend = vec2(eddy(rising), eddy(rising * 1.4 + 31.0)) - 0.5;
    vec2 fromEdge = smoothstep(0.0, 0.3, min(s.uv, 1.0 - s.uv));
    float heat = fromEdge.x * fromEdge.y;

    // The bend is a length in the room, so it shrinks with distance.
    s.albedo = sceneColor(s.screenUv + bend * heat * _Strength / max(distance(cameraPosition, s.position) * 0.5, 0.5));
    s.alpha = saturate(heat * 3.0);
}
