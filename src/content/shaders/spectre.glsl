// The ghost shades himself: moonlight from above, a cold rim, his lantern's warmth, and nothing below the knees.
uniform float _FootY = 0.0;
uniform float _FadeHeight = 0.82;
uniform float _PreviewTime = 0.0;
uniform float _Haunt = 0.0;
uniform float _GhostAmount = 0.65;
uniform float _Opacity = 0.6;
uniform float _Visibility = 1.0;
uniform vec4 _Lantern = vec4(0.0, 0.0, 0.0, 0.0);

void displace(inout Vertex v)
{
    float clock = time + _PreviewTime;
    float loose = smoothstep(1.05, 0.0, v.position.y) * _Haunt;
    v.position.x += 0.06 * loose * sin(clock * 1.3 + v.position.y * 5.0 + v.position.z * 4.0);
    v.position.z += 0.045 * loose * sin(clock * 1.7 + v.position.y * 4.0 + v.position.x * 7.0);
}

void surface(inout Surface s)
{
    float wisps = noise(s.localPosition * vec3(9.0, 2.6, 9.0) - vec3(0.0, (time + _PreviewTime) * 0.55, 0.0));
    float height = (s.position.y - _FootY) / _FadeHeight;
    float formed = smoothstep(0.1, 1.35, height + (wisps - 0.5) * 0.7 * _Haunt);
    float lasting = saturate(_Visibility * 1.6 - 0.6 * wisps);
    if (formed * lasting < 0.01)
        discard;

    vec3 normal = faceforward(s.normal, -s.view, s.normal);
    float rim = pow(1.0 - saturate(dot(normal, s.view)), 2.2);
    float moon = saturate(dot(normal, normalize(vec3(-0.5, 0.75, 0.4))) * 0.6 + 0.4);
    vec3 toLantern = (objectToWorld * vec4(_Lantern.xyz, 1.0)).xyz - s.position;
    float lantern = saturate(dot(normal, normalize(toLantern))) / (1.0 + 16.0 * dot(toLantern, toLantern));
    float solid = smoothstep(0.012, 0.0, luminance(s.color.rgb));

    vec3 light = vec3(0.42, 0.95, 1.0) * (0.08 + 1.15 * moon * moon) + vec3(6.5, 1.5, 0.25) * lantern;
    vec3 aura = vec3(0.12, 0.75, 0.72) * _GhostAmount * (rim * (0.6 + 0.8 * wisps) + 0.5 * formed * (1.0 - formed));
    s.emission = s.albedo * light + aura * (1.0 - solid);
    s.albedo = vec3(0.0);
    s.alpha = mix(saturate(_Opacity + 0.35 + 0.3 * rim), 1.0, solid) * formed * lasting;
}
