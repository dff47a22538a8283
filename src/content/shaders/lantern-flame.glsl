// A candle flame and its halo, on a card that turns to face the eye.
uniform float _Clock = 0.0;
uniform float _Visibility = 1.0;

void displace(inout Vertex v)
{
    vec3 toEye = transpose(mat3(objectToWorld)) * (cameraPosition - objectToWorld[3].xyz);
    vec3 right = normalize(cross(toEye, vec3(0.0, 1.0, 0.0)));
    v.position = right * v.position.x + vec3(0.0, v.position.y, 0.0);
}

void surface(inout Surface s)
{
    vec2 p = s.uv * 2.0 - 1.0;
    float halo = pow(saturate(1.0 - length(p)), 2.5);
    float up = saturate((p.y + 0.27) / (0.68 + 0.06 * sin(_Clock * 6.3)));
    float sway = (noise(vec2(_Clock * 3.0 - up * 2.0, 0.5)) - 0.5) * 0.16 * up * up;
    float width = 0.36 * sqrt(up) * (1.0 - up);
    float flame = saturate(1.0 - abs(p.x - sway) / max(width, 1e-4)) * step(1e-3, width);

    s.albedo = vec3(0.0);
    s.emission = vec3(1.1, 0.4, 0.08) * halo + vec3(4.0, 1.3, 0.2) * flame + vec3(2.0, 2.4, 1.4) * flame * flame;
    s.alpha = _Visibility;
}
