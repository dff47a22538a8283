#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
uniform mat4 objectToClip;

void main() { gl_Position = objectToClip * vec4(inPosition, 1.0); }
#else
void main() {}
#endif
