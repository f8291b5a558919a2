#include mesh
uniform mat4 toShadowMap;
uniform vec3 origin;
uniform vec4 fog, maskArea;
uniform float fogStart;
out vec3 shaded, sunlight, inShadowMap;
out vec2 inMask;

void main() {
  vec3 place = origin + position;
  float haze = fog.a * (1. - exp(-max(distance(place, eye) - fogStart, 0.) * .018));
  bool glows = boneAndSurface.y == GLOW;

  shaded = glows ? color : mix(color * ambient(normal), fog.rgb, haze);
  sunlight = glows ? vec3(0) : color * key * smoothstep(-.05, .8, dot(normal, sun)) * (1. - haze);
  inShadowMap = (toShadowMap * vec4(position + normal * .09, 1)).xyz * .5 + vec3(.5, .5, .4995);
  inMask = (place.xz - maskArea.xy) / maskArea.zw * .5 + .5;
  gl_Position = viewProjection * vec4(place, 1);
}
