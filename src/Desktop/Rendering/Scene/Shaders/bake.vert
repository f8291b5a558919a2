#include mesh
uniform mat4 toShadowMap;

void main() { gl_Position = toShadowMap * vec4(position, 1); }
