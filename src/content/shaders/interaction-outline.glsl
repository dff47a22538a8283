uniform float _Width = 0.0034;

// The model is drawn several times, each shifted a little across the screen. Unlike a hull swollen along its normals,
// this has no gaps at hard edges and is as wide round a thin blade as round an anvil.
void displace(inout Vertex v)
{
    float turn = (float(v.copy) + 0.25) * 2.0 * PI / float(COPIES);
    v.screenOffset = vec2(cos(turn), sin(turn)) * _Width;

    // Drawn a little nearer, so that the bench a sword lies on does not hide its outline.
    v.worldOffset = (cameraPosition - (objectToWorld * vec4(v.position, 1.0)).xyz) * 0.025;
}

void surface(inout Surface s)
{
    s.albedo = vec3(1.15, 0.72, 0.26);
    s.alpha = 1.0;
}
