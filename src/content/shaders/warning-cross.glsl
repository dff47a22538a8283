// Two strokes of red paint, one after the other as _Cross runs from 0 to 1.
uniform float _Cross = 0.0;

float stroke(vec2 p, vec2 from, vec2 to, float drawn)
{
    vec2 run = to - from;
    float along = dot(p - from, run) / dot(run, run);
    float aside = dot(p - from, normalize(vec2(-run.y, run.x))) + 0.035 * sin(along * PI);
    float bristles = noise(vec2(along * 3.0 + from.x * 9.0, aside * 95.0));
    float width = 0.068 * (1.0 - 0.5 * along) * (0.8 + 0.4 * noise(vec2(along * 9.0, from.x * 20.0)));
    float body = smoothstep(width, width - 0.012, abs(aside));
    float reach = drawn * (0.82 + 0.18 * bristles);
    return body * smoothstep(0.0, 0.03, along - 0.05 * bristles) * smoothstep(reach, reach - 0.03, along);
}

void surface(inout Surface s)
{
    float first = stroke(s.uv, vec2(0.1, 0.92), vec2(0.95, 0.05), saturate(_Cross * 2.0));
    float second = stroke(s.uv, vec2(0.9, 0.93), vec2(0.06, 0.06), saturate(_Cross * 2.0 - 1.0));
    s.albedo = vec3(0.5, 0.012, 0.006) * (0.6 + 0.5 * noise(s.uv * 22.0));
    s.alpha = max(first, second);
}
